namespace Quenloy.Engine.Ui;

/// <summary>Scales an object that was laid out for another resolution so that it fills the design space.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; init; } = Screen.DesignSize;

    /// <summary>0 keeps the reference width, 1 its height; between them both give way.</summary>
    public float MatchWidthOrHeight
    {
        get;
        set
        {
            field = value;
            if (IsCreated)
            {
                Object.InvalidateLayout();
            }
        }
    }

    protected internal override void OnLayout()
    {
        var ratios = Screen.DesignSize / ReferenceResolution;
        var scale = MathF.Pow(ratios.X, 1 - MatchWidthOrHeight) * MathF.Pow(ratios.Y, MatchWidthOrHeight);
        Object.Scaled(scale).Size = Screen.DesignSize / scale;
    }
}
