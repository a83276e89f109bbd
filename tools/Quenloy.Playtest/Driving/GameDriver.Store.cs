using Newtonsoft.Json.Linq;
using Quenloy.Engine.Device.Purchasing;
using Quenloy.Shop.Purchases;

namespace Quenloy.Playtest.Driving;

// What a player does at the store's till.
public partial class GameDriver
{
    /// <summary>The purchases that the sandbox store approved and still keeps, waiting for the game's word.</summary>
    public int ApprovalsKept =>
        File.Exists(ApprovalsPath) ? JArray.Parse(File.ReadAllText(ApprovalsPath)).Count : 0;

    string ApprovalsPath => Path.Combine(DataFolder, SandboxStore.PurchasesFile);

    /// <summary>Taps a purchase button and confirms on the store's sheet; returns as the purchase ends.</summary>
    public void Buy(string name) => Checkout(name, "ConfirmPurchase");

    /// <summary>Taps a purchase button and backs out on the store's sheet.</summary>
    public void CancelBuying(string name) => Checkout(name, "CancelPurchase");

    /// <summary>Taps a purchase button, confirms, and plays until the purchase is at the moment, for a kill to end it there.</summary>
    public void BuyUntil(string name, PurchaseMoment moment)
    {
        var granted = false;

        // Held from the frame of the grant on, so that the save which that frame asks for is the one held back.
        Manager<ISignalSystem>().Subscribe<InAppPurchasedSignal>(_ =>
        {
            granted = true;
            HoldsBackgroundWork = moment is PurchaseMoment.Granted or PurchaseMoment.Saved;
        });
        var kept = ApprovalsKept;
        Tap(name);
        Wait(SettleSeconds);
        Tap("ConfirmPurchase");
        switch (moment)
        {
            case PurchaseMoment.Approved:
                WaitUntil(() => ApprovalsKept > kept || granted);
                break;
            case PurchaseMoment.Granted:
                WaitUntil(() => granted);
                break;
            case PurchaseMoment.Saved:
                WaitUntil(() => granted);
                RunHeldWork();
                break;
            case PurchaseMoment.Acknowledged:
                WaitUntil(() => granted && ApprovalsKept == kept);
                break;
        }

        HoldsBackgroundWork = false;
        var overshot = moment switch
        {
            PurchaseMoment.Approved => granted,
            PurchaseMoment.Granted => HeldWork != 1,
            PurchaseMoment.Saved => ApprovalsKept != kept + 1,
            _ => false,
        };
        if (overshot)
        {
            throw Failure($"The purchase went past the moment {moment}.");
        }
    }

    void Checkout(string name, string answer)
    {
        Tap(name);
        Wait(SettleSeconds);
        Tap(answer);
        WaitUntil(() => Find<LoadingView>() is not { IsLoading: true }, what: "the purchase to end");
    }
}
