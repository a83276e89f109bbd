/*
 * Turns the store button's three purchase events into simpler ones for the shop window, which then
 * needs neither the product nor the reason of a failure.
 */
using Quenloy.Engine.Device.Purchasing;

namespace Quenloy.Collection.SecretRoom.Jewelry;

/// <summary>One pack of the jewelry shop. It passes on what becomes of its purchase; the store credits it.</summary>
public sealed class SecretRoomShopItem : Component
{
    public required Image image;
    public required StoreButton storeButton;

    public event Action? ButtonClickedEvent;

    public event Action<Image>? OnPurchaseCompletedEvent;

    public event Action? OnPurchasedFailedEvent;

    public void OnButtonClicked() => ButtonClickedEvent?.Invoke();

    /// <summary>
    /// Hands over the picture, as the window needs only that for the flight.
    /// </summary>
    public void OnPurchaseCompleted(StoreProduct product) => OnPurchaseCompletedEvent?.Invoke(image);

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason) => OnPurchasedFailedEvent?.Invoke();

    /// <summary>
    /// Subscribes once, when the item is created, and not on each opening.
    /// </summary>
    protected override void OnCreate()
    {
        storeButton.PurchaseStarted += OnButtonClicked;
        storeButton.PurchaseCompleted += OnPurchaseCompleted;
        storeButton.PurchaseFailed += OnPurchaseFailed;
    }
}
