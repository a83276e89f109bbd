namespace Quenloy.Engine.Rigs;

/// <summary>A named movement of a rig.</summary>
public sealed class RigAnimation
{
    readonly Timeline[] _timelines;

    internal RigAnimation(string name, float duration, Timeline[] timelines)
    {
        Name = name;
        Duration = duration;
        _timelines = timelines;
    }

    public string Name { get; }

    public float Duration { get; }

    /// <summary>Sets the channels that this animation has keys for, and leaves the others as they are.</summary>
    internal void Apply(Pose pose, double time, bool loop)
    {
        foreach (var timeline in _timelines)
        {
            timeline.Claim(pose);
        }

        foreach (var timeline in _timelines)
        {
            timeline.AddTo(pose, loop ? time : Math.Min(time, Duration));
        }
    }
}
