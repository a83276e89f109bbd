using Quenloy.Engine.Ui;

namespace Quenloy.Engine.Device.Purchasing;

/// <summary>Makes the button on its object buy a product, for as long as this component is enabled.</summary>
public sealed class StoreButton : Component
{
    /// <summary>Raised when a click has begun a purchase.</summary>
    public event Action? PurchaseStarted;

    /// <summary>Raised just before <see cref="Store.PurchaseCompleted"/>.</summary>
    public event Action<StoreProduct>? PurchaseCompleted;

    public event Action<StoreProduct, PurchaseFailureReason>? PurchaseFailed;

    public Label? PriceLabel { get; init; }

    /// <summary>Setting it writes the product's price on the label.</summary>
    public string ProductId
    {
        get;
        set
        {
            field = value;
            ShowPrice();
        }
    } = "";

    public Button Button => field ??= Object.Require<Button>();

    protected internal override void OnCreate()
    {
        ShowPrice();
        Button.Clicked += Buy;
    }

    void ShowPrice() => PriceLabel?.Text = Store.Find(ProductId)?.PriceText ?? "";

    void Buy()
    {
        if (Enabled)
        {
            PurchaseStarted?.Invoke();
            Store.Buy(ProductId, Report).Forget();
        }
    }

    // A button that is gone shows nothing, so the purchase reaches the listeners as one that nobody shows.
    bool Report(PurchaseResult result)
    {
        if (IsDestroyed)
        {
            return false;
        }

        if (result.Failure is { } reason)
        {
            PurchaseFailed?.Invoke(result.Product, reason);
        }
        else
        {
            PurchaseCompleted?.Invoke(result.Product);
        }

        return true;
    }
}
