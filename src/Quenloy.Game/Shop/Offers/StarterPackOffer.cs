namespace Quenloy.Shop.Offers;

/// <summary>The one-time offer that is switched on when the player first runs out of energy, and stands until it is bought.</summary>
[Stored]
public sealed class StarterPackOffer : WeeklyOffer
{
    public const string ProductId = "starter_pack";

    public bool activated;

    /// <summary>What the pack gives, as a step of an offer.</summary>
    public static PartyForThreeConfig.Item Pack => new() { moneyReward = "40000", energyReward = "30" };

    public override bool Condition() => activated;

    public override void ResetOffer() { }
}
