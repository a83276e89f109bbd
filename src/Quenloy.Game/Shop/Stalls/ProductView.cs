namespace Quenloy.Shop.Stalls;

/// <summary>What the views of store packs share: they report their taps and pass on their purchases.</summary>
public abstract class ProductView : Component
{
    public required StoreButton button;

    public event Action? OnButtonClicked;

    public event Action<StoreProduct>? OnPurchaseCompletedEvent;

    public void OnPurchaseCompleted(StoreProduct product) => OnPurchaseCompletedEvent?.Invoke(product);

    /// <summary>A failed purchase leaves the pack on its shelf as it was.</summary>
    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason) { }

    protected override void OnCreate()
    {
        button.PurchaseCompleted += OnPurchaseCompleted;
        button.PurchaseFailed += OnPurchaseFailed;
        button.Button.Clicked += () =>
        {
            SignalBus.Fire(new InappShopItemSelectedSignal { ItemId = button.ProductId });
            OnButtonClicked?.Invoke();
        };
    }
}
