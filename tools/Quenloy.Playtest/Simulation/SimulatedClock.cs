namespace Quenloy.Playtest.Simulation;

/// <summary>A clock that moves only when it is told to.</summary>
public sealed class SimulatedClock(DateTime start) : IClock
{
    /// <summary>The time of the world, which the network tells.</summary>
    public DateTime TrueNow { get; private set; } = DateTime.SpecifyKind(start, DateTimeKind.Local);

    /// <summary>How far the player has set the device's clock from the true time.</summary>
    public TimeSpan Skew { get; set; }

    public DateTime Now => TrueNow + Skew;

    public void Advance(TimeSpan span) => TrueNow += span;
}
