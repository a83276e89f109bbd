namespace Quenloy.Framework.Ui.Elements;

/// <summary>Keeps an image invisible until it is asked to bring it up along a curve.</summary>
public sealed class PopColor : Component
{
    const float Duration = 0.6f;

    public required Image img;
    public Curve curve = Curve.Linear;

    public void Animate() => img.TweenColor(Color.White, Duration).Eased(curve);

    protected override void OnStart() => img.Color = Color.Clear;
}
