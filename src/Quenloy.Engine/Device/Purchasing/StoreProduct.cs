namespace Quenloy.Engine.Device.Purchasing;

/// <summary>A product of the store; the copy that a purchase hands back also has that purchase's receipt.</summary>
public sealed record StoreProduct(string Id)
{
    public string StoreSpecificId { get; init; } = Id;

    /// <summary>The term of the product's name.</summary>
    public string? Title { get; init; }

    /// <summary>The path of its picture.</summary>
    public string? Icon { get; init; }

    public string IsoCurrencyCode { get; init; } = "";

    public decimal LocalizedPrice { get; init; }

    /// <summary>The price as a button shows it.</summary>
    public string PriceText { get; init; } = "";

    public IReadOnlyList<Payout?> Payouts { get; init; } = [];

    public string Receipt { get; init; } = "";

    public string TransactionId { get; init; } = "";

    /// <summary>A purchase that reaches the game with nobody to show it: handed back from an earlier start, or whose buyer had gone.</summary>
    public bool IsRestored { get; init; }

    public string LocalizedTitle => Title is null ? Id : Localization.Translate(Title);
}

/// <summary>Something that a product pays out. The store only passes it on; its subtype and data are for the game to read.</summary>
public sealed record Payout(PayoutType Type, string Subtype, double Quantity, string? Data = null);

/// <summary>The kinds of payout that a catalogue can list.</summary>
public enum PayoutType
{
    Other = 0,
    Currency = 1,
    Item = 2,
}
