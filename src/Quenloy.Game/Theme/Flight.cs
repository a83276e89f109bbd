namespace Quenloy.Theme;

/// <summary>A curved way through one world point to another, along which rewards fly to where they are kept.</summary>
public sealed record Flight(Vector2 Via, Vector2 To, float Duration, PathType Path = PathType.CatmullRom)
{
    const float BurstInterval = 0.1f;
    const float BurstPopTime = 0.7f;
    const float BurstPause = 0.1f;
    const float BurstEndScale = 0.6f;
    const float BurstShrinkTime = 1;

    /// <summary>A way that bends towards the corner above or below its start: not at all at slope 0, right into it at 1.</summary>
    public static Flight Arc(Vector2 from, Vector2 to, float duration, float slope = 0.5f, PathType path = PathType.CatmullRom) =>
        new(Vector2.Lerp((from + to) / 2, new Vector2(from.X, to.Y), slope), to, duration, path);

    /// <summary>Flies one thing from wherever it is.</summary>
    public Tween Carry(ISceneNode item) => item.TweenPath([Via, To], Duration, Path);

    /// <summary>Sends copies off one by one. The sequence ends with the last arrival, however long the frames are.</summary>
    public Sequence Stream(Template<SceneObject> item, SceneObject parent, Vector2 from, int count, float interval, Action? arrived = null)
    {
        var stream = new Sequence(parent);
        for (var i = 0; i < count; i++)
        {
            var copy = Place(item, parent, from).Hidden();
            stream
                .InsertCallback(i * interval, () => copy.Active = true)
                .Insert(i * interval, Carry(copy).OnComplete(() => Land(copy, arrived)));
        }

        return stream;
    }

    /// <summary>Pops copies out in quick succession and flies them off, shrinking. The sequence ends with the last arrival.</summary>
    public Sequence Burst(Template<SceneObject> item, SceneObject parent, Vector2 from, int count, Action? arrived = null)
    {
        var burst = new Sequence(parent);
        for (var i = 0; i < count; i++)
        {
            var settle = BurstPopTime / count / 3;
            var copy = Place(item, parent, from);
            var journey = copy.PopIn(2 * settle, settle)
                .AppendInterval(BurstPause)
                .Append(Carry(copy))
                .Join(copy.TweenScale(BurstEndScale, BurstShrinkTime))
                .OnComplete(() => Land(copy, arrived));
            burst.Insert(i * BurstInterval, journey);
        }

        return burst;
    }

    static SceneObject Place(Template<SceneObject> item, SceneObject parent, Vector2 at)
    {
        var copy = item.Instantiate(parent);
        copy.WorldPosition = at;
        return copy;
    }

    static void Land(SceneObject copy, Action? arrived)
    {
        arrived?.Invoke();
        copy.Destroy();
    }
}
