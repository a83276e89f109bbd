namespace Quenloy.Locations.Map;

/// <summary>A member's avatar in a ring that fills as her stages are bought.</summary>
public sealed class ProgressItem : Component
{
    public required Image mainImage;
    public required Image background;
    public required Image foreground;
    public Material? normal;
    public required Material disabled;

    public void SetEnabled(bool enabled) => mainImage.Material = background.Material = foreground.Material = enabled ? normal : disabled;
}
