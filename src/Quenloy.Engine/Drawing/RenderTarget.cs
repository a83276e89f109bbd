using SkiaSharp;

namespace Quenloy.Engine.Drawing;

/// <summary>A sprite whose pixels are drawn on demand, by the graphics device where there is one.</summary>
public sealed class RenderTarget(Vector2 size) : Sprite(nameof(RenderTarget), size, static _ => { }), IDisposable
{
    Action<SKCanvas>? _painter;
    SKSurface? _surface;
    SKImage? _image;
    SKImageInfo _info;
    bool _stale;

    /// <summary>Replaces the content. The painter (origin top left, y down) runs once, when the target is next shown.</summary>
    public void Draw(Action<SKCanvas> painter) => (_painter, _stale) = (painter, true);

    /// <summary>Replaces the content with a sprite, stretched over the target and seen through a material.</summary>
    public void Draw(Sprite source, Material material) => Draw(canvas =>
    {
        var bounds = SKRect.Create(Size.X, Size.Y);
        using var paint = new SKPaint();
        material.Apply(paint, bounds);
        canvas.SaveLayer(bounds, paint);
        canvas.Scale(Size.X / source.Size.X, Size.Y / source.Size.Y);
        source.Paint(canvas);
        canvas.Restore();
    });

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

        if (_stale && _painter is not null)
        {
            _stale = false;
            _image?.Dispose();
            var canvas = _surface.Canvas;
            canvas.Clear();
            canvas.SetMatrix(SKMatrix.CreateScale(_info.Width / Size.X, _info.Height / Size.Y));
            _painter(canvas);
            _image = _surface.Snapshot();
        }

        return _image;
    }
}
