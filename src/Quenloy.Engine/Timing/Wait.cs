namespace Quenloy.Engine.Timing;

/// <summary>What a routine waits for before its next step. A tween or another routine can be yielded as it is.</summary>
public readonly struct Wait
{
    Wait(float seconds, Func<bool>? condition = null, bool endOfFrame = false) =>
        (Duration, Condition, IsEndOfFrame) = (seconds, condition, endOfFrame);

    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new(0, endOfFrame: true);

    internal float Duration { get; }

    internal Func<bool>? Condition { get; }

    internal bool IsEndOfFrame { get; }

    public static Wait Seconds(float seconds) => new(seconds);

    /// <summary>Tested once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(0, condition);
}
