namespace Quenloy.Engine.Device.Purchasing;

/// <summary>
/// A service that sells products for real money. A purchase that it approves stays among its unacknowledged ones, across
/// starts of the game, until the game acknowledges it, so that a game which ended before it granted a purchase can still
/// grant it.
/// </summary>
public interface IStore
{
    /// <summary>The service has been reached and its catalogue can be bought from.</summary>
    bool IsInitialized { get; }

    /// <summary>The approved purchases that the game has not acknowledged, oldest first, each with its receipt; null while the service cannot be asked.</summary>
    IReadOnlyList<StoreProduct>? Unacknowledged { get; }

    /// <summary>The catalogue's entry, or null.</summary>
    StoreProduct? Find(string productId);

    /// <summary>Takes the player through a purchase. It ends on the main thread, and never in the frame in which it began.</summary>
    Task<PurchaseResult> Purchase(string productId);

    /// <summary>
    /// Tells the service that the game has granted the purchase and kept the grant, so that it is never handed back again.
    /// False when the service could not take the word: the purchase is still unacknowledged, and comes back at a later start.
    /// </summary>
    bool Acknowledge(StoreProduct purchase);
}

/// <summary>How a purchase ended. Without a failure, the product carries its receipt.</summary>
public sealed record PurchaseResult(StoreProduct Product, PurchaseFailureReason? Failure = null);

/// <summary>Why nothing was bought.</summary>
public enum PurchaseFailureReason
{
    PurchasingUnavailable = 0,
    ExistingPurchasePending,
    ProductUnavailable,
    UserCancelled,
    PaymentDeclined,

    /// <summary>The store failed on its own side and has told the player so; nothing was charged.</summary>
    StoreFailure,
}
