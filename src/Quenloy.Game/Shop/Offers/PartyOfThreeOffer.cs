namespace Quenloy.Shop.Offers;

/// <summary>An older kind of offer. Saves may still hold one; it is never shown.</summary>
[Stored]
public sealed class PartyOfThreeOffer : WeeklyOffer
{
    public override bool Condition() => IsCollectionUnlocked;

    public override void StartOffer() => dateStart = Clock.Now;
}
