namespace Quenloy.Framework.Ui.Elements;

/// <summary>Keeps its object at no size until it is asked to grow in; from then on it pulses.</summary>
public sealed class PulsingElement : Component
{
    public required float appearTime;
    public required float loopTime;
    public required float maxScale;
    public Curve scaleCurve = Curve.ThereAndBack;

    public void Appear() =>
        After(this.TweenScale(1, appearTime), () => this.TweenScale(maxScale, loopTime).Eased(scaleCurve).Looped());

    protected override void OnCreate() => this.Scaled(0);
}
