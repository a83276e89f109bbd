namespace Quenloy.Framework.Ui.Elements;

/// <summary>Makes its object breathe slowly for as long as it lives.</summary>
public sealed class PulseAnimation : Component
{
    const float MaxScale = 1.1f;
    const float Period = 3;

    public Curve curve = Curve.ThereAndBack;

    protected override void OnStart() => this.TweenScale(MaxScale, Period).Eased(curve).Looped();
}
