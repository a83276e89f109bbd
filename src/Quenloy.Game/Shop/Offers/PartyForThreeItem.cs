namespace Quenloy.Shop.Offers;

/// <summary>The card of one step of a weekly offer.</summary>
public sealed class PartyForThreeItem : Component
{
    /// <summary>The amounts: money, then energy.</summary>
    public required Label[] items;

    public required Button button;

    /// <summary>On the step that is bought, on the same object as <see cref="button"/>.</summary>
    public StoreButton? iapButton;

    public required SceneObject lockItem;
    public required SceneObject check;
    public required SceneObject text;
    public required SceneObject background;
    public required Image chest;

    /// <summary>The bubble round the chest, which is pressed as well as the button.</summary>
    public required Button bubbleButton;

    public required BuyItem buyItem;

    Routine? _enabling;

    public event Action<StoreProduct>? OnPurchaseCompletedEvent;

    public event Action<StoreProduct>? OnPurchaseFailedEvent;

    public void Init(int[] rewards, Action onClick)
    {
        foreach (var (label, reward) in items.Zip(rewards))
        {
            label.Text = $"{reward}";
        }

        button.Clicked += onClick;
    }

    public void SetEnabled(bool enabled)
    {
        button.Interactable = bubbleButton.Interactable = enabled;
        _enabling?.Stop();
        _enabling = After(Wait.NextFrame, () => SetIapEnabled(enabled));
    }

    /// <summary>Takes effect at once, and overrules what <see cref="SetEnabled"/> was about to do.</summary>
    public void SetIapEnabled(bool enabled)
    {
        _enabling?.Stop();
        iapButton?.Enabled = enabled;
    }

    public void SetLock(bool locked) => lockItem.Active = locked;

    public void SetCheck(bool taken)
    {
        check.Active = taken;
        chest.Object.Active = text.Active = background.Active = !taken;
    }

    public void Animate(Action done) => buyItem.Animate(done);

    public void OnPurchaseCompleted(StoreProduct product) => OnPurchaseCompletedEvent?.Invoke(product);

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason) => OnPurchaseFailedEvent?.Invoke(product);
}
