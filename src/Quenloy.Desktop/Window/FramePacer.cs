using System.Diagnostics;
using static SDL.SDL3;

namespace Quenloy.Desktop.Window;

/// <summary>Holds a frame rate by sleeping until each frame is due.</summary>
sealed class FramePacer
{
    long _lastFrame = Stopwatch.GetTimestamp();
    long _due = Stopwatch.GetTimestamp();

    /// <summary>Sleeps until the next frame is due and returns the seconds since the last one.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        // Counting from the due time keeps oversleeping from adding up; a late frame is not made up for.
        var now = Stopwatch.GetTimestamp();
        _due = Math.Max(_due + Stopwatch.Frequency / framesPerSecond, now);
        SDL_DelayNS((ulong)Stopwatch.GetElapsedTime(now, _due).TotalNanoseconds);

        now = Stopwatch.GetTimestamp();
        var elapsed = Stopwatch.GetElapsedTime(_lastFrame, now);
        _lastFrame = now;
        return (float)elapsed.TotalSeconds;
    }
}
