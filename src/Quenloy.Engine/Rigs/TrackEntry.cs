namespace Quenloy.Engine.Rigs;

/// <summary>One playing of an animation on a track.</summary>
public sealed class TrackEntry
{
    internal TrackEntry(RigAnimation animation, bool loop, float delay)
    {
        Animation = animation;
        Loop = loop;
        Time = -delay;
    }

    /// <summary>Raised at the animation's end, or at the end of each round of a loop; not when it is cut short.</summary>
    public event Action? Completed;

    public RigAnimation Animation { get; }

    public bool Loop { get; }

    /// <summary>Seconds played; below zero while its delay runs.</summary>
    public double Time { get; private set; }

    internal bool HasEnded => !Loop && Rounds > 0;

    int Rounds { get; set; }

    /// <summary>Lets time pass, and tells whether a round ended in it.</summary>
    internal bool Advance(float seconds)
    {
        Time += seconds;
        if (HasEnded || Time < (Rounds + 1.0) * Animation.Duration)
        {
            return false;
        }

        Rounds = Animation.Duration > 0 ? Math.Max(Rounds + 1, (int)(Time / Animation.Duration)) : 1;
        return true;
    }

    internal void Complete() => Completed?.Invoke();

    internal void Apply(Pose pose)
    {
        if (Time >= 0)
        {
            Animation.Apply(pose, Time, Loop);
        }
    }
}
