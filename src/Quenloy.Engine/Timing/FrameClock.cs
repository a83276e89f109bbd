using System.Diagnostics;

namespace Quenloy.Engine.Timing;

/// <summary>Counts the frames and seconds of one game.</summary>
sealed class FrameClock
{
    // After a stall the game resumes where it was, rather than skipping to the end of every animation.
    const float LongestFrame = 1 / 3f;

    public float Scale { get; set; } = 1;

    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    public double Elapsed { get; private set; }

    public double UnscaledElapsed { get; private set; }

    public long Count { get; private set; }

    /// <summary>When the frame began, as <see cref="Stopwatch"/> counts: for work that fits in what is left of it.</summary>
    public long StartedAt { get; private set; }

    public void Advance(float seconds)
    {
        StartedAt = Stopwatch.GetTimestamp();
        UnscaledDeltaTime = Math.Clamp(seconds, 0, LongestFrame);
        DeltaTime = UnscaledDeltaTime * Scale;
        Elapsed += DeltaTime;
        UnscaledElapsed += UnscaledDeltaTime;
        Count++;
    }
}
