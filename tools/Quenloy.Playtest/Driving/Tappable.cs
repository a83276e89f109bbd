namespace Quenloy.Playtest.Driving;

/// <summary>Something that a press would reach now, the name that finds it, and the pixel to press.</summary>
public sealed record Tappable(string Name, SceneObject Object, Vector2 Pixel)
{
    public bool IsEnabled => Object.Get<Selectable>()?.IsInteractable ?? true;
}
