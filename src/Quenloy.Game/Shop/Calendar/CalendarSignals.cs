namespace Quenloy.Shop.Calendar;

/// <summary>Fired when a day of the reward calendar has been collected.</summary>
public sealed class CalendarRewardCollectedSignal : Signal
{
    /// <summary>The calendar's index after the collection.</summary>
    public required int RewardId { get; init; }
}
