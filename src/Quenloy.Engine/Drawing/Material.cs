using SkiaSharp;

namespace Quenloy.Engine.Drawing;

/// <summary>A way of putting a graphic's pixels on the screen other than as they are.</summary>
public class Material
{
    public static readonly Material Grayscale = new()
    {
        ColorFilter = SKColorFilter.CreateColorMatrix(
        [
            0.3f, 0.59f, 0.11f, 0, 0,
            0.3f, 0.59f, 0.11f, 0, 0,
            0.3f, 0.59f, 0.11f, 0, 0.03f,
            0, 0, 0, 1, 0,
        ]),
    };

    readonly Dictionary<string, float> _floats = [];

    public SKColorFilter? ColorFilter { get; init; }

    public SKImageFilter? ImageFilter { get; init; }

    /// <summary>Costly on every draw: use it once, through a <see cref="RenderTarget"/>.</summary>
    public static Material Blur(float radius) => new() { ImageFilter = SKImageFilter.CreateBlur(radius, radius, SKShaderTileMode.Mirror) };

    public float GetFloat(string name) => _floats.GetValueOrDefault(name);

    /// <summary>Sets a named value for a derived material to read when it is applied.</summary>
    public void SetFloat(string name, float value) => _floats[name] = value;

    public virtual void Apply(SKPaint paint, SKRect bounds)
    {
        paint.ImageFilter = ImageFilter;
        if (ColorFilter is not null)
        {
            paint.ColorFilter = ColorFilter;
        }
    }
}
