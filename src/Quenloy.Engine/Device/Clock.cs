namespace Quenloy.Engine.Device;

/// <summary>The device's wall clock, which its owner may set to anything at any time.</summary>
public static class Clock
{
    /// <summary>
    /// The span of times that the game counts with. It reckons days and weeks either way of now, and times from the
    /// start of 1970 as the network counts them, so a clock outside this span cannot be played on.
    /// </summary>
    public static readonly DateTime Earliest = new(1970, 1, 1), Latest = new(9000, 1, 1);

    public static DateTime Now => Runtime.Current.Device.Clock.Now;

    public static DateTime UtcNow => Now.ToUniversalTime();
}
