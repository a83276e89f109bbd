using SkiaSharp;

namespace Quenloy.Engine.Drawing;

/// <summary>
/// A sprite whose pixels are drawn on demand: by a painter, on the graphics device where there is one, or from another
/// sprite seen through a material, by a worker.
/// </summary>
public sealed class RenderTarget(Vector2 size) : Sprite(nameof(RenderTarget), size, static _ => { }), IDisposable
{
    Action<SKCanvas>? _painter;
    (Sprite Source, Material Material)? _through;
    Task<SKImage>? _making;
    SKSurface? _surface;
    SKImage? _image;
    SKImageInfo _info;
    bool _stale;

    /// <summary>Replaces the content. The painter (origin top left, y down) runs once, when the target is next shown.</summary>
    public void Draw(Action<SKCanvas> painter) => (_painter, _through, _stale) = (painter, null, true);

    /// <summary>
    /// Replaces the content with a sprite stretched over the target and seen through a material. A worker makes the
    /// pixels from the sprite's vectors; until they are there, the target shows what it showed before, or nothing.
    /// </summary>
    public void Draw(Sprite source, Material material) => (_painter, _through, _stale) = (null, (source, material), true);

    internal override bool HasPixels => _image is not null;

    /// <summary>Gives the pixels back.</summary>
    public void Dispose()
    {
        LetGoOfMaking();
        _image?.Dispose();
        _surface?.Dispose();
        (_image, _surface) = (null, null);
    }

    internal override SKImage? ImageAt(float pixelsPerUnit, DrawContext context)
    {
        var info = RasterCache.InfoFor(Size * pixelsPerUnit);
        return _through is { } through ? Filtered(through, info, context) : Painted(info, context);
    }

    SKImage? Painted(SKImageInfo info, DrawContext context)
    {
        if (_surface is null || info.Width > _info.Width)
        {
            Dispose();
            _surface = context.Canvas.Context is { } device ? SKSurface.Create(device, budgeted: true, info) : SKSurface.Create(info);
            (_info, _stale) = (info, true);
        }

        if (_stale && _painter is { } painter)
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

    // A material such as a blur, done by the graphics device, holds up the frame that first shows the target by many
    // milliseconds; done by a worker on the processor, it takes a few and is handed over as any picture.
    SKImage? Filtered((Sprite Source, Material Material) through, SKImageInfo info, DrawContext context)
    {
        if (_stale || info.Width > _info.Width)
        {
            LetGoOfMaking();
            (_info, _stale) = (info, false);
            _making = Task.Run(() => Filter(through.Source, through.Material, info));
        }

        if (_making is { } making)
        {
            if (context.RastersInBackground)
            {
                context.WaitBriefly(making);
            }
            else
            {
                making.Wait();
            }

            if (making.IsCompleted)
            {
                _making = null;
                _image?.Dispose();
                _image = making.Result;
            }
        }

        return _image;
    }

    SKImage Filter(Sprite source, Material material, SKImageInfo info)
    {
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Scale(info.Width / Size.X, info.Height / Size.Y);
        var bounds = SKRect.Create(Size.X, Size.Y);
        using var paint = new SKPaint();
        material.Apply(paint, bounds);
        canvas.SaveLayer(bounds, paint);
        canvas.Scale(Size.X / source.Size.X, Size.Y / source.Size.Y);
        Log.Guard(source.Paint, canvas);
        canvas.Restore();
        return surface.Snapshot();
    }

    // Pixels still being made for content since replaced are given back once they are done.
    void LetGoOfMaking()
    {
        _making?.ContinueWith(static made => made.Result.Dispose(), TaskScheduler.Default);
        _making = null;
    }
}
