namespace Quenloy.Engine.Timing;

/// <summary>What a routine waits for before its next step. A tween or another routine can be yielded as it is.</summary>
public readonly struct Wait
{
    Wait(float seconds, Func<bool>? condition = null) => (Duration, Condition) = (seconds, condition);

    public static Wait NextFrame => default;

    internal float Duration { get; }

    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(seconds);

    /// <summary>Tested once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(0, condition);
}
