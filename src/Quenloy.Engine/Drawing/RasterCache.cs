using System.Numerics;
using SkiaSharp;

namespace Quenloy.Engine.Drawing;

/// <summary>The pixels of one sprite at the few sizes it is shown at.</summary>
sealed class RasterCache(Vector2 size, Action<SKCanvas> paint)
{
    const int MaxSide = 4096;
    const float MostEnlarged = 1.05f;
    const float MostReduced = 1.6f;
    const long InUseForMilliseconds = 2000;

    // A picture that nothing holds may yet come back, as a window that is opened again does.
    const long LetGoAfterMilliseconds = 10_000;

    static readonly List<Raster> All = [];

    readonly List<Raster> _rasters = [];
    Task? _work;

    public static SKImageInfo InfoFor(Vector2 pixels) =>
        new(Side(pixels.X), Side(pixels.Y), SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    /// <summary>Whether there are pixels of some size to show.</summary>
    public bool HasAny
    {
        get
        {
            lock (All)
            {
                return _rasters.Count > 0;
            }
        }
    }

    /// <summary>The bytes of all the pixels kept, in every game of the process.</summary>
    public static long HeldBytes
    {
        get
        {
            lock (All)
            {
                return All.Sum(raster => (long)raster.Image.Info.BytesSize);
            }
        }
    }

    /// <summary>
    /// Frees the pixels of pictures that nothing holds once they have been out of sight for a while, and then those
    /// shown longest ago until the rest fit the budget. No other game may be drawing meanwhile.
    /// </summary>
    public static void Trim(long budgetBytes, IReadOnlySet<RasterCache> held)
    {
        lock (All)
        {
            for (var i = All.Count - 1; i >= 0; i--)
            {
                if (!held.Contains(All[i].Owner) && All[i].Age > LetGoAfterMilliseconds)
                {
                    All[i].Free();
                    All.RemoveAt(i);
                }
            }

            var excess = -budgetBytes;
            foreach (var raster in All)
            {
                excess += raster.Image.Info.BytesSize;
            }

            while (excess > 0 && All.MinBy(raster => raster.LastShown) is { IsInUse: false } oldest)
            {
                excess -= oldest.Image.Info.BytesSize;
                All.Remove(oldest);
                oldest.Free();
            }
        }
    }

    /// <summary>The pixels at about this scale. While a worker makes them, those of another size stand in, if there are any.</summary>
    public SKImage? Get(float scale, DrawContext context)
    {
        if (Find(scale) is { } image)
        {
            return image;
        }

        if (!context.RastersInBackground)
        {
            // Those that a worker has begun are waited for, not made twice.
            if (_work is { IsCompleted: false } work)
            {
                Task.WaitAny(work);
            }

            return Find(scale) ?? Make(scale);
        }

        // Most pictures take a moment only, and a short wait spares them a frame of absence.
        if (Prepare(scale) is { } started)
        {
            context.WaitBriefly(started);
        }

        return Find(scale) ?? Find(null);
    }

    /// <summary>Pixels of any size, for a use that loses the detail anyway; only where there are none are some made.</summary>
    public SKImage? GetAny(float scale, DrawContext context) => Find(null) ?? Get(scale, context);

    public SKImage GetNow(float scale) => Find(scale) ?? Make(scale);

    /// <summary>Has a worker make the pixels, unless they exist or one is at it; returns the work that it started.</summary>
    public Task? Prepare(float scale) =>
        _work is { IsCompleted: false } || Find(scale) is not null ? null : _work = Task.Run(() => Make(scale));

    // A side that is a power of two is a pixel longer: the graphics driver builds variants of its programs of their
    // own for such pictures, many frames' work the first time, and the warm-up then meets the one kind there is.
    static int Side(float pixels) => Math.Clamp((int)MathF.Ceiling(pixels - 0.01f), 1, MaxSide - 1) switch
    {
        <= 2 => 3,
        var side when BitOperations.IsPow2(side) => side + 1,
        var side => side,
    };

    SKImage? Find(float? scale)
    {
        lock (All)
        {
            foreach (var raster in _rasters)
            {
                if (scale is null || (scale <= raster.Scale * MostEnlarged && raster.Scale <= scale * MostReduced))
                {
                    raster.LastShown = Environment.TickCount64;
                    return raster.Image;
                }
            }

            return null;
        }
    }

    SKImage Make(float scale)
    {
        var info = InfoFor(size * scale);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(info.Width / size.X, info.Height / size.Y);
        Log.Guard(paint, surface.Canvas);

        // A picture known to be opaque is copied to the screen rather than blended, and hides what is behind it.
        using var pixels = surface.PeekPixels();
        using var opaque = pixels.ComputeIsOpaque() ? pixels.WithAlphaType(SKAlphaType.Opaque) : null;
        var raster = new Raster(this, scale, opaque is null ? surface.Snapshot() : SKImage.FromPixelCopy(opaque));
        lock (All)
        {
            // Made twice at once, as a figure's piece may be by a worker and by the first frame: one is kept.
            if (_rasters.Find(made => made.Scale == scale) is { } twin)
            {
                raster.Image.Dispose();
                return twin.Image;
            }

            _rasters.Insert(0, raster);
            All.Add(raster);
        }

        return raster.Image;
    }

    sealed class Raster(RasterCache owner, float scale, SKImage image)
    {
        public RasterCache Owner => owner;

        public float Scale => scale;

        public SKImage Image => image;

        public long LastShown { get; set; } = Environment.TickCount64;

        public long Age => Environment.TickCount64 - LastShown;

        public bool IsInUse => Age < InUseForMilliseconds;

        /// <summary>Gives the pixels back; the caller takes the raster off the list of all.</summary>
        public void Free()
        {
            Owner._rasters.Remove(this);
            Image.Dispose();
        }
    }
}
