namespace Quenloy.Engine.Timing;

/// <summary>The game's own time, which passes only as frames are played.</summary>
public static class Time
{
    /// <summary>The seconds between two fixed steps.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>The seconds that this frame lasts.</summary>
    public static float DeltaTime => Frames.DeltaTime;

    /// <summary>The same, whatever the <see cref="Scale"/>.</summary>
    public static float UnscaledDeltaTime => Frames.UnscaledDeltaTime;

    /// <summary>The seconds played since the start.</summary>
    public static double Elapsed => Frames.Elapsed;

    public static double UnscaledElapsed => Frames.UnscaledElapsed;

    public static long FrameCount => Frames.Count;

    public static float Scale
    {
        get => Frames.Scale;
        set => Frames.Scale = Math.Max(0, value);
    }

    static FrameClock Frames => Runtime.Current.FrameClock;

    /// <summary>Completes on the main thread, in a later frame, once the unscaled seconds have been played.</summary>
    public static Task Delay(float seconds) => Runtime.Current.MainThread.Delay(seconds);

    /// <summary>Lets a task run on unwatched; a failure is logged.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
