namespace Quenloy.Shop.Stalls;

/// <summary>Fired when a pack of the store is tapped.</summary>
public sealed class InappShopItemSelectedSignal : Signal
{
    public required string ItemId { get; init; }
}

/// <summary>Fired when a chest has been bought.</summary>
public sealed class ShopItemChestPurchasedSignal : Signal
{
    public required int Id { get; init; }
}

/// <summary>Fired when a chest is tapped that the player cannot afford.</summary>
public sealed class ShopItemChestSelectedSignal : Signal
{
    public required int Id { get; init; }
}

/// <summary>Fired when the shop has paid energy for a video.</summary>
public sealed class FreeEnergyVideoWatchedSignal : Signal
{
    public required int Amount { get; init; }
}

/// <summary>Fired when the shop has paid money for a video.</summary>
public sealed class FreeCurrencyVideoWatchedSignal : Signal
{
    public required int Amount { get; init; }
}

/// <summary>Says that the shop was opened from a screen's button.</summary>
public sealed class ShopButtonSignal : Signal;
