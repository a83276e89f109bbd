namespace Quenloy.Engine.Device.Purchasing;

/// <summary>A service that sells products for real money.</summary>
public interface IStore
{
    /// <summary>The service has been reached and its catalogue can be bought from.</summary>
    bool IsInitialized { get; }

    /// <summary>The catalogue's entry, or null.</summary>
    StoreProduct? Find(string productId);

    /// <summary>Takes the player through a purchase. It ends on the main thread, and never in the frame in which it began.</summary>
    Task<PurchaseResult> Purchase(string productId);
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
}
