namespace Quenloy.Framework.Ui.Layout;

/// <summary>A position and a scale; a scale of 0 means that none is set.</summary>
public readonly record struct PositionScale(Vector2 Position, float Scale);

/// <summary>Moves and scales its element on screens that are unusually narrow or wide.</summary>
public sealed class RectTransformByAspectController : Component
{
    public const float NarrowScreenAspect = 1.4f;
    public const float UltraWideScreenAspect = 1.8f;

    public PositionScale narrow;
    public PositionScale ultraWide;

    protected override void OnCreate()
    {
        var wanted = Camera.Main.Aspect switch
        {
            > UltraWideScreenAspect => ultraWide,
            < NarrowScreenAspect => narrow,
            _ => default,
        };
        if (wanted.Scale != 0)
        {
            this.At(wanted.Position).Scaled(wanted.Scale);
        }
    }
}
