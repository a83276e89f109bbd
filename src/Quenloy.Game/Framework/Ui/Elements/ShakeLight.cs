namespace Quenloy.Framework.Ui.Elements;

/// <summary>Makes a light glow up along a curve, over and over.</summary>
public sealed class ShakeLight : Component
{
    public required Graphic sprite;
    public Curve curve = Curve.ThereAndBack;

    /// <summary>The seconds of one glow.</summary>
    public float frequency = 10;

    public float delay;

    Tween? _glow;

    protected override void OnEnable()
    {
        sprite.Color = Color.Clear;
        _glow = new Sequence(this).AppendInterval(delay).Append(sprite.TweenColor(Color.White, frequency).Eased(curve)).Looped();
    }

    protected override void OnDisable() => _glow?.Kill();
}
