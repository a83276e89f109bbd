namespace Quenloy.Shop.Offers;

/// <summary>Finds hours of the week, which runs from Sunday to Saturday.</summary>
public static class DateTimeExtensions
{
    public const int DaysPerWeek = 7;

    /// <summary>This hour of this weekday in the date's own week, be it before or after the date.</summary>
    public static DateTime StartOfWeek(this DateTime date, DayOfWeek day, int hours) =>
        date.Date.AddDays(day - date.DayOfWeek).AddHours(hours);

    /// <summary>This hour of the next such weekday, one to seven days after the start's date.</summary>
    public static DateTime GetNextDate(this DateTime start, DayOfWeek day, int hours) =>
        start.Date.AddDays(((day - start.DayOfWeek + DaysPerWeek - 1) % DaysPerWeek) + 1).AddHours(hours);
}
