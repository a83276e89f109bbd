namespace Quenloy.Framework.Ui.Elements;

/// <summary>Turns layers of rays against each other while they swell and shrink out of step.</summary>
public sealed class GlowingAnimation : Component
{
    public required IReadOnlyList<SceneObject> rayList;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 12;

    public float scaleDuration = 1.5f;
    public Vector2 startScale = Vector2.One;
    public Vector2 endScale = new(1.1f);

    /// <summary>The seconds by which each ray's pause is longer than that of the one before.</summary>
    public float delay;

    protected override void OnCreate()
    {
        foreach (var (index, ray) in rayList.Index())
        {
            ray.Scale = startScale;
            new Sequence(ray)
                .AppendInterval(delay * index)
                .Append(ray.TweenScale(endScale, scaleDuration))
                .Looped(type: LoopType.Yoyo);
        }
    }

    protected override void OnUpdate()
    {
        var turn = rotationSpeed * Time.DeltaTime;
        for (var i = 0; i < rayList.Count; i++)
        {
            rayList[i].Rotation = (rayList[i].Rotation + (i % 2 == 0 ? turn : -turn)) % 360;
        }
    }
}
