using System.Globalization;

namespace Quenloy.Shop.Purchases;

/// <summary>Fired when a purchase button has begun a purchase.</summary>
public sealed class IapStartedSignal : Signal;

/// <summary>Fired when a purchase has ended, granted or not.</summary>
public sealed class IapEndedSignal : Signal;

/// <summary>Fired when a store purchase has been granted.</summary>
public sealed class InAppPurchasedSignal(StoreProduct product) : Signal
{
    public readonly StoreProduct product = product;
    public readonly string isoCurrencyCode = product.IsoCurrencyCode;
    public readonly string receipt = product.Receipt;
    public readonly string localizedPrice = product.LocalizedPrice.ToString(CultureInfo.CurrentCulture);
    public readonly string storeSpecificId = product.StoreSpecificId;
    public readonly string transactionId = product.TransactionId;
}

/// <summary>
/// Fired in the frame in which the store has taken the word that a purchase's grant is kept. The store never hands the
/// purchase back after that, so this comes once for each transaction, however often the game ended before it.
/// </summary>
public sealed class PurchaseKeptSignal(StoreProduct product) : Signal
{
    public readonly StoreProduct product = product;
}

/// <summary>
/// Fired as a purchase is granted that no window shows, such as one that the store handed back after the game had ended
/// before granting it: whatever a window would have given for the product beyond its currency payouts is given now.
/// </summary>
public sealed class PurchaseRestoredSignal(StoreProduct product) : Signal
{
    public readonly StoreProduct product = product;
}
