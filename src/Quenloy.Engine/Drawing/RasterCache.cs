using System.Diagnostics;
using SkiaSharp;

namespace Quenloy.Engine.Drawing;

/// <summary>The pixels of one sprite at the few sizes it is shown at.</summary>
sealed class RasterCache(Vector2 size, Action<SKCanvas> paint)
{
    const int MaxSizes = 4;
    const int MaxSide = 4096;
    const float MostEnlarged = 1.05f;
    const float MostReduced = 1.6f;

    readonly List<(float Scale, SKImage Image)> _rasters = [];
    bool _workerBusy;

    public SKImage? Get(float scale, DrawContext context)
    {
        lock (_rasters)
        {
            foreach (var raster in _rasters)
            {
                if (scale <= raster.Scale * MostEnlarged && raster.Scale <= scale * MostReduced)
                {
                    return raster.Image;
                }
            }

            if (!context.HasTimeToRaster(size * scale))
            {
                StartWorker(scale);
                return _rasters.Count > 0 ? _rasters[^1].Image : null;
            }
        }

        var start = Stopwatch.GetTimestamp();
        var image = Raster(scale);
        context.RasterTime += Stopwatch.GetElapsedTime(start);
        return image;
    }

    public static SKImageInfo InfoFor(Vector2 pixels) => new(Side(pixels.X), Side(pixels.Y), SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    static int Side(float pixels) => Math.Clamp((int)MathF.Ceiling(pixels - 0.01f), 1, MaxSide);

    void StartWorker(float scale)
    {
        if (!_workerBusy)
        {
            _workerBusy = true;
            Task.Run(() =>
            {
                Raster(scale);
                Volatile.Write(ref _workerBusy, false);
            });
        }
    }

    SKImage Raster(float scale)
    {
        var info = InfoFor(size * scale);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(info.Width / size.X, info.Height / size.Y);
        Log.Guard(paint, surface.Canvas);
        var image = surface.Snapshot();
        lock (_rasters)
        {
            if (_rasters.Count == MaxSizes)
            {
                _rasters.RemoveAt(0);
            }

            _rasters.Add((scale, image));
        }

        return image;
    }
}
