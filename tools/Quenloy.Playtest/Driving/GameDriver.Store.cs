namespace Quenloy.Playtest.Driving;

// What a player does at the store's till.
public partial class GameDriver
{
    const string PurchaseSpinner = "PurchaseSpinner";

    /// <summary>Taps a purchase button and confirms on the store's sheet; returns as the purchase ends.</summary>
    public void Buy(string name) => Checkout(name, "ConfirmPurchase");

    /// <summary>Taps a purchase button and backs out on the store's sheet.</summary>
    public void CancelBuying(string name) => Checkout(name, "CancelPurchase");

    void Checkout(string name, string answer)
    {
        Tap(name);
        Wait(SettleSeconds);
        Tap(answer);
        WaitUntil(() => FindAll(PurchaseSpinner).Count == 0, what: "the purchase to end");
    }
}
