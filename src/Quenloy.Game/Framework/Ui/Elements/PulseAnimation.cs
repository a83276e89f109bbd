namespace Quenloy.Framework.Ui.Elements;

/// <summary>Makes its object breathe slowly for as long as it lives.</summary>
public sealed class PulseAnimation : Component
{
    /// <summary>The scale that the curve's value 1 stands for; other values scale the swell in proportion.</summary>
    public const float MaxScale = 1.1f;

    /// <summary>The seconds of one pass of the curve.</summary>
    public const float Period = 3;

    public Curve curve = Curve.ThereAndBack;

    protected override void OnStart() => this.TweenScale(MaxScale, Period).Eased(curve).Looped();
}
