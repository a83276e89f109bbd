namespace Quenloy.Shop.Purchases;

/// <summary>Disables the store button on its object if the store cannot be used when it appears, and explains a lost connection.</summary>
public sealed class ConnectionIapButtonChecker : Component
{
    public const string OfflineTerm = "Buttons/Buy";

    /// <summary>False leaves the button and its price alone, whatever the state of the store.</summary>
    public bool purchaseText = true;

    protected override void OnStart()
    {
        var store = Object.Require<StoreButton>();
        store.PurchaseFailed += PurchaseFailed;
        if (purchaseText && !(Application.IsInternetReachable && Store.IsInitialized))
        {
            store.Enabled = store.Button.Interactable = false;
            store.PriceLabel?.Term = OfflineTerm;
        }
    }

    static void PurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        if (reason == PurchaseFailureReason.PurchasingUnavailable)
        {
            Windows.Open(WindowsList.ConnectionLostWindow);
        }
    }
}
