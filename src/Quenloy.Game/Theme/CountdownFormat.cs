namespace Quenloy.Theme;

/// <summary>Which parts of the time left a countdown shows, two digits each.</summary>
public enum CountdownFormat
{
    /// <summary>Hours, minutes and seconds; whole days are left out.</summary>
    Hours,

    /// <summary>The same, with the days counted into the hours.</summary>
    TotalHours,

    /// <summary>Minutes and seconds; whole hours are left out.</summary>
    Minutes,
}
