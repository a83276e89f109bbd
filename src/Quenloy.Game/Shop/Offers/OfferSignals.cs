namespace Quenloy.Shop.Offers;

/// <summary>Fired when the player has run out of energy, which is the moment to offer the starter pack.</summary>
public sealed class TryShowStarterPackSignal : Signal;

/// <summary>Fired when a step of a weekly offer has paid all its rewards.</summary>
public sealed class ApplyPartyOfThreeReward : Signal
{
    public PartyForThreeConfig.Item? Item { get; init; }

    public required WeeklyOffer Offer { get; init; }
}

/// <summary>Fired when the starter pack's rewards have been paid.</summary>
public sealed class StarterPackPurchasedSignal : Signal
{
    public required WeeklyOffer offer;
    public required PartyForThreeConfig.Item item;
}
