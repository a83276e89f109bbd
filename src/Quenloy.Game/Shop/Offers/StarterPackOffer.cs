namespace Quenloy.Shop.Offers;

/// <summary>The one-time offer that is switched on when the player first runs out of energy, and stands until it is bought.</summary>
[Stored]
public sealed class StarterPackOffer : WeeklyOffer
{
    public bool activated;

    public override bool Condition() => activated;

    public override void ResetOffer() { }
}
