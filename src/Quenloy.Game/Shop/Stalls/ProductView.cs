namespace Quenloy.Shop.Stalls;

/// <summary>What the views of store packs share: they report their taps and pass on their purchases.</summary>
public abstract class ProductView : Component
{
    public required StoreButton button;

    public event Action? OnButtonClicked;

    public event Action<StoreProduct>? OnPurchaseCompletedEvent;

    protected override void OnCreate()
    {
        button.PurchaseCompleted += product => OnPurchaseCompletedEvent?.Invoke(product);
        button.Button.Clicked += () =>
        {
            SignalBus.Fire(new InappShopItemSelectedSignal { ItemId = button.ProductId });
            OnButtonClicked?.Invoke();
        };
    }
}
