namespace Quenloy.Shop.Purchases;

/// <summary>A product of the store, with the receipt of its latest purchase.</summary>
public sealed record StoreProduct(string Id)
{
    public string StoreSpecificId { get; init; } = Id;
    public string IsoCurrencyCode { get; init; } = "";
    public decimal LocalizedPrice { get; init; }
    public string Receipt { get; init; } = "";
    public string TransactionId { get; init; } = "";
}
