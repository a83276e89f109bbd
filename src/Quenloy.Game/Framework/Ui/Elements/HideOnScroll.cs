namespace Quenloy.Framework.Ui.Elements;

/// <summary>Fades an image with the position of a scroll view, as for a hint that more lies below.</summary>
public sealed class HideOnScroll : Component
{
    public required Image img;
    public required ScrollView scroll;

    /// <summary>From the scroll position (0 at the bottom, 1 at the top) to the opacity.</summary>
    public required Curve curve;

    protected override void OnUpdate() => img.Color = Color.White.WithAlpha(curve.Evaluate(scroll.NormalizedPosition));
}
