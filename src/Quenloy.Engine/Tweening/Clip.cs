namespace Quenloy.Engine.Tweening;

/// <summary>A keyframe animation: curves over seconds that drive an object, and named events on the way.</summary>
public sealed class Clip(string name)
{
    readonly List<(Curve Curve, Action<SceneObject, float> Apply)> _tracks = [];
    readonly List<(float Time, string Name)> _events = [];

    public string Name { get; } = name;

    public float Duration { get; private set; }

    public bool Loop { get; init; }

    internal IReadOnlyList<(float Time, string Name)> Events => _events;

    public Clip Track(Curve curve, Action<SceneObject, float> apply)
    {
        _tracks.Add((curve, apply));
        Duration = Math.Max(Duration, curve.Duration);
        return this;
    }

    public Clip Event(float seconds, string eventName)
    {
        _events.Add((seconds, eventName));
        Duration = Math.Max(Duration, seconds);
        return this;
    }

    /// <summary>Poses the object as it is at this second of the clip.</summary>
    public void Sample(SceneObject target, float seconds)
    {
        foreach (var (curve, apply) in _tracks)
        {
            apply(target, curve.Evaluate(seconds));
        }
    }
}
