/*
 * Restarts the sweep from startValue at each enable and ends it at disable; with the default
 * fields the value runs from 0 to 1.
 */
namespace Quenloy.Framework.Ui.Elements;

/// <summary>Sweeps one value of a graphic's material through a range, over and over.</summary>
public sealed class MoveMultuplier : Component
{
    const string CutoffProperty = "_StartPos";
    const float Period = 6;

    public required Graphic sprite;
    public required string propertyName;
    public float startValue;
    public float endValue = 1;
    public float startCutoff;
    public Curve curve = Curve.Linear;

    Tween? _sweep;

    protected override void OnEnable()
    {
        var material = sprite.Material ??= new Material();
        material.SetFloat(propertyName, startValue);
        material.SetFloat(CutoffProperty, startCutoff);
        _sweep = Tween.Number(this, startValue, endValue, Period, value => material.SetFloat(propertyName, value))
            .Eased(curve)
            .Looped();
    }

    /// <summary>
    /// Without this, the old tween could go on writing to the material beside the one that the next
    /// OnEnable starts.
    /// </summary>
    protected override void OnDisable() => _sweep?.Kill();
}
