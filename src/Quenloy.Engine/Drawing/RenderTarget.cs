using SkiaSharp;

namespace Quenloy.Engine.Drawing;

/// <summary>A sprite whose pixels are drawn on demand, by the graphics device where there is one.</summary>
public sealed class RenderTarget(Vector2 size) : Sprite(nameof(RenderTarget), size, static _ => { }), IDisposable
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    Action<SKCanvas>? _painter;
    (Sprite Source, Material Material)? _through;
    SKSurface? _surface;
    SKImage? _image;
    SKImageInfo _info;
    bool _stale;

    /// <summary>Replaces the content. The painter (origin top left, y down) runs once, when the target is next shown.</summary>
    public void Draw(Action<SKCanvas> painter) => (_painter, _through, _stale) = (painter, null, true);

    /// <summary>
    /// Replaces the content with a sprite's pixels, stretched over the target and seen through a material. Any size
    /// of them will do, those shown elsewhere first; until there are some, the target shows nothing.
    /// </summary>
    public void Draw(Sprite source, Material material) => (_painter, _through, _stale) = (null, (source, material), true);

    /// <summary>Gives the pixels back.</summary>
    public void Dispose()
    {
        _image?.Dispose();
        _surface?.Dispose();
        (_image, _surface) = (null, null);
    }

    internal override SKImage? ImageAt(float pixelsPerUnit, DrawContext context)
    {
        var info = RasterCache.InfoFor(Size * pixelsPerUnit);
        if (_surface is null || info.Width > _info.Width)
        {
            Dispose();
            _surface = context.Canvas.Context is { } device ? SKSurface.Create(device, budgeted: true, info) : SKSurface.Create(info);
            (_info, _stale) = (info, true);
        }

        if (_stale && PainterNow(context) is { } painter)
        {
            _stale = false;
            _image?.Dispose();
            var canvas = _surface.Canvas;
            canvas.Clear();
            canvas.SetMatrix(SKMatrix.CreateScale(_info.Width / Size.X, _info.Height / Size.Y));
            painter(canvas);
            _image = _surface.Snapshot();
        }

        return _image;
    }

    // Painting a sprite's vectors on the graphics device takes it many frames' time; its pixels take next to none.
    Action<SKCanvas>? PainterNow(DrawContext context)
    {
        if (_through is not var (source, material))
        {
            return _painter;
        }

        if (source.Rasters.GetAny(_info.Width / source.Size.X, context) is not { } pixels)
        {
            return null;
        }

        return canvas =>
        {
            var bounds = SKRect.Create(Size.X, Size.Y);
            using var paint = new SKPaint();
            material.Apply(paint, bounds);
            canvas.SaveLayer(bounds, paint);
            canvas.DrawImage(pixels, bounds, Smooth);
            canvas.Restore();
        };
    }
}
