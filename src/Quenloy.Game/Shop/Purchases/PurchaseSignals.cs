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
