namespace Quenloy.Playtest.Driving;

/// <summary>Something that a press would reach now, the name that finds it, the pixel to press, and what keeps it from
/// taking the press.</summary>
public sealed record Tappable(string Name, SceneObject Object, Vector2 Pixel, string? Hold = null)
{
    public bool TakesInput => Hold is null;
}
