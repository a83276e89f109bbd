namespace Quenloy.Shop.Offers;

/// <summary>An offer that starts once a week, when the player first turns up between two hours of the week.</summary>
[Stored]
public sealed class TimedWeeklyOffer(DayOfWeek startDay, int startDayHours, DayOfWeek endDay, int endDayHours) : WeeklyOffer
{
    readonly DayOfWeek _startDay = startDay;
    readonly DayOfWeek _endDay = endDay;
    readonly int _startDayHours = startDayHours;
    readonly int _endDayHours = endDayHours;

    public override bool HasSoundSchedule =>
        base.HasSoundSchedule
        && Enum.IsDefined(_startDay) && IsWithinYear(_startDayHours)
        && Enum.IsDefined(_endDay) && IsWithinYear(_endDayHours);

    public override bool Condition()
    {
        var now = Clock.Now;
        var start = now.StartOfWeek(_startDay, _startDayHours);

        // While this week's opening lies ahead, last week's may still last: one that spans the weekend does.
        if (start >= now)
        {
            start = start.AddDays(-DateTimeExtensions.DaysPerWeek);
        }

        return IsCollectionUnlocked && now < start.GetNextDate(_endDay, _endDayHours);
    }

    public override void StartOffer() => dateStart = Clock.Now;

    public override bool CanReset() => dateStart.GetNextDate(_startDay, _startDayHours) < Clock.Now;
}
