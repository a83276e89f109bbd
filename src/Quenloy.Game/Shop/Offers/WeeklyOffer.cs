using Quenloy.Collection.Cards;

namespace Quenloy.Shop.Offers;

/// <summary>An offer of a few steps that stands for some hours from its start, while its condition holds.</summary>
[Stored]
public class WeeklyOffer
{
    const int HoursPerYear = 365 * 24;

    public string name = "";
    public DateTime dateStart;
    public int lifetimeInHours;

    /// <summary>The steps taken since the last start.</summary>
    public int counter;

    public int maxCounter;

    /// <summary>The condition as it was when the game started.</summary>
    public bool IsActive;

    /// <summary>Negative once the offer's hours are over.</summary>
    public TimeSpan TimeLeft => TimeSpan.FromHours(lifetimeInHours) - (Clock.Now - dateStart);

    /// <summary>False when a damaged save has given the offer hours that no date can be worked out from.</summary>
    public virtual bool HasSoundSchedule => IsWithinYear(lifetimeInHours);

    protected static bool IsCollectionUnlocked => ManagersHolder.Find<CardCollectionManager>() is { AnySetUnlocked: true };

    public virtual void ResetOffer() => counter = 0;

    public virtual void StartOffer() { }

    public virtual bool Condition() => true;

    public virtual bool CanReset() => true;

    public void SetActive(bool active) => IsActive = active;

    public bool ShouldShow() => counter < maxCounter;

    public bool IsAvailable() => Condition() && TimeLeft > TimeSpan.Zero;

    protected static bool IsWithinYear(int hours) => hours is >= 0 and <= HoursPerYear;
}
