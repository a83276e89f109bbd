using SkiaSharp;

namespace Quenloy.Desktop.Window;

/// <summary>
/// Draws, off screen and one kind a frame, each kind of drawing that the game does: the first of each kind has the
/// graphics device build a program for it, which takes longer than a frame, and would otherwise hold up the window
/// that first needs it. The loader's frames pay for them instead.
/// </summary>
sealed class PipelineWarmUp : IDisposable
{
    const int Side = 64;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKRect Whole = SKRect.Create(Side, Side);

    readonly SKSurface? _surface;
    readonly SKImage _opaque = Sample(SKAlphaType.Opaque);
    readonly SKImage _clear = Sample(SKAlphaType.Premul);
    readonly Queue<Action<SKCanvas>> _kinds;

    public PipelineWarmUp(GRContext device)
    {
        _surface = SKSurface.Create(device, budgeted: true, new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul));
        _kinds = new Queue<Action<SKCanvas>>(
        [
            canvas => Both(canvas, Smooth, null),
            canvas => Both(canvas, Smooth, new SKPaint { Color = SKColors.White.WithAlpha(128) }),
            canvas => Both(canvas, Smooth, new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(SKColors.Gold, SKBlendMode.Modulate) }),
            canvas => Both(canvas, Smooth, new SKPaint { ColorFilter = Material.Grayscale.ColorFilter }),
            canvas =>
            {
                canvas.RotateDegrees(12, Side / 2, Side / 2);
                Both(canvas, Smooth, null);
            },
            canvas =>
            {
                canvas.ClipRoundRect(new SKRoundRect(Whole, 12), antialias: true);
                Both(canvas, Smooth, null);
            },
            canvas =>
            {
                using var builder = new SKPathBuilder();
                builder.MoveTo(Side / 2, Side / 2);
                builder.ArcTo(SKRect.Inflate(Whole, Side, Side), -90, 200, forceMoveTo: false);
                using var wedge = builder.Detach();
                canvas.ClipPath(wedge, antialias: true);
                Both(canvas, Smooth, null);
            },
            canvas =>
            {
                using var fade = new SKPaint { Color = SKColors.White.WithAlpha(128) };
                canvas.SaveLayer(Whole, fade);
                Both(canvas, Smooth, null);
                canvas.Restore();
            },
            canvas =>
            {
                // A figure that fades is drawn whole into a layer first, so that its limbs do not show through.
                using var fade = new SKPaint
                {
                    Color = SKColors.White.WithAlpha(128),
                    ColorFilter = SKColorFilter.CreateBlendMode(SKColors.Gold, SKBlendMode.Modulate),
                };
                canvas.ClipRoundRect(new SKRoundRect(Whole, 12), antialias: true);
                canvas.SaveLayer(Whole, fade);
                canvas.RotateDegrees(12, Side / 2, Side / 2);
                Both(canvas, Smooth, null);
                canvas.Restore();
            },
            canvas =>
            {
                using var blur = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(6, 6, SKShaderTileMode.Mirror) };
                canvas.SaveLayer(Whole, blur);
                canvas.DrawImage(_opaque, Whole, Smooth);
                canvas.Restore();
            },
            canvas =>
            {
                using var tint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(SKColors.Plum, SKBlendMode.Modulate) };
                canvas.DrawImageNinePatch(_clear, SKRectI.Create(16, 16, 32, 32), Whole, SKFilterMode.Linear, tint);
            },
            canvas =>
            {
                using var fill = new SKPaint { IsAntialias = true, Color = SKColors.Plum.WithAlpha(200) };
                canvas.DrawRoundRect(Whole, 10, 10, fill);
                canvas.DrawRect(Whole, fill);
                canvas.DrawColor(SKColors.Black.WithAlpha(140), SKBlendMode.SrcOver);
            },
        ]);
    }

    /// <summary>Draws the next kind, if any is left; the caller flushes.</summary>
    public void Step()
    {
        if (_surface is null || !_kinds.TryDequeue(out var kind))
        {
            return;
        }

        var canvas = _surface.Canvas;
        canvas.Save();
        canvas.Clear();
        kind(canvas);
        canvas.Restore();
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _opaque.Dispose();
        _clear.Dispose();
    }

    // The pixels of the game's pictures, as the raster cache makes them: some are opaque, most are not.
    static SKImage Sample(SKAlphaType alpha)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Teal };
        surface.Canvas.Clear(alpha == SKAlphaType.Opaque ? SKColors.Wheat : SKColors.Transparent);
        surface.Canvas.DrawCircle(Side / 2, Side / 2, Side / 3, paint);
        using var pixels = surface.PeekPixels();
        using var typed = pixels.WithAlphaType(alpha);
        return SKImage.FromPixelCopy(typed);
    }

    void Both(SKCanvas canvas, SKSamplingOptions sampling, SKPaint? paint)
    {
        using (paint)
        {
            canvas.DrawImage(_opaque, Whole, sampling, paint);
            canvas.DrawImage(_clear, Whole, sampling, paint);
        }
    }
}
