using System.Diagnostics;
using SkiaSharp;

namespace Quenloy.Desktop.Window;

/// <summary>
/// Draws, in the frames after the first, each kind of drawing that the game does: the first of each kind has
/// the graphics device build a program for it, which takes longer than a frame (a tenth of a second where the
/// driver's own cache is cold), and would otherwise hold up the window that first needs it. The loader's frames pay
/// for them instead.
/// </summary>
/// <remarks>
/// A kind is a picture or a shape, with a paint, within a mask; the device builds one program for each that differs
/// in any of the three. Each program it keeps costs the process most of a megabyte with a driver that builds them for
/// the processor, so the list holds the kinds that the windows were seen to meet, by counting the programs built in
/// their first openings, rather than every mix of the three.
/// </remarks>
sealed class PipelineWarmUp : IDisposable
{
    const int Side = 64;
    // The sample pictures' side: not a power of two, as the raster cache makes none.
    const int SampleSide = Side - 3;
    // A mask larger than the device makes on its own, which it has the processor make; the corner of the window's
    // frame buffer that the kinds are drawn in is as large.
    const int Large = 640;

    // Kinds are drawn until this much of a frame has gone on them; one that builds a program takes it all.
    static readonly TimeSpan Budget = TimeSpan.FromMilliseconds(4);

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKRect Whole = SKRect.Create(Side, Side);

    readonly SKImage _opaque = Sample(SKAlphaType.Opaque);
    readonly SKImage _clear = Sample(SKAlphaType.Premul);
    readonly Queue<Action<SKCanvas>> _kinds = [];
    readonly int _loadersKinds;
    int _drawn;

    public PipelineWarmUp()
    {
        var (none, faded, tinted, fadedTinted, grey, fadedGrey) = (Paints[0], Paints[1], Paints[2], Paints[3], Paints[4], Paints[5]);
        // What the loader's first frame draws comes first, since a spare thread may build it before that frame.
        Pictures(null, none, faded, tinted, fadedTinted);
        NinePatches(none, faded);
        Enqueue(null, canvas => canvas.DrawColor(SKColors.Black.WithAlpha(140), SKBlendMode.SrcOver));
        _loadersKinds = _kinds.Count;
        Pictures(canvas => canvas.RotateDegrees(12, Side / 2, Side / 2), none, faded);
        Pictures(null, grey, fadedGrey);
        NinePatches(tinted, grey, fadedGrey);
        Pictures(RoundedCorners, none, faded, tinted, fadedTinted);
        foreach (var mask in AsTheGameSetsThem)
        {
            Pictures(mask, none, faded, tinted, fadedTinted, grey, fadedGrey);
        }

        Pictures(Circle, none, faded, grey, fadedGrey);
        Pictures(TurnedBox, none);
        Pictures(canvas => Wedge(canvas, Side, 200), none, tinted, fadedTinted);

        // A shape that a graphic cuts out of itself, as large as a progress ring, is made into a mask in another way,
        // and one larger still by the processor; read with its edges cut off where it is smaller than the picture.
        foreach (var (side, degrees) in (ReadOnlySpan<(int, float)>)[(256, 200), (Large, 200), (Large, 50)])
        {
            Pictures(
                canvas =>
                {
                    Wedge(canvas, side, degrees);
                    canvas.Scale(side / Side);
                },
                tinted,
                fadedTinted);
        }

        foreach (var shape in Shapes)
        {
            Enqueue(null, canvas => shape(canvas, 255));
            Enqueue(null, canvas => shape(canvas, 128));
        }

        Enqueue(RoundedCorners, canvas => Shapes[0](canvas, 255));
        Enqueue(RoundedCorners, canvas => Shapes[0](canvas, 128));

        // A colour that fills its rounded mask and more, as a portrait's backdrop does: the device then draws the mask's
        // own shape in the colour, with its edge smoothing carried by each corner.
        foreach (var mask in AsTheGameSetsThem.Prepend(RoundedCorners))
        {
            Enqueue(mask, canvas => Fill(canvas, 255, (c, paint) => c.DrawRect(SKRect.Inflate(Whole, 8, 8), paint)));
            Enqueue(mask, canvas => Fill(canvas, 128, (c, paint) => c.DrawRect(SKRect.Inflate(Whole, 8, 8), paint)));
        }

        Enqueue(null, canvas =>
        {
            using var fade = new SKPaint { Color = SKColors.White.WithAlpha(128) };
            canvas.SaveLayer(Whole, fade);
            Both(canvas, null);
            canvas.Restore();
        });
        Enqueue(null, canvas =>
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
            Both(canvas, null);
            canvas.Restore();
        });
        Enqueue(null, FigureRehearsedInARoundedMask);
        Enqueue(null, canvas =>
        {
            using var blur = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(6, 6, SKShaderTileMode.Mirror) };
            canvas.SaveLayer(Whole, blur);
            canvas.DrawImage(_opaque, Whole, Smooth);
            canvas.Restore();
        });
    }

    // Pictures stretched by their edges, as bars and panels are.
    void NinePatches(params Func<SKPaint?>[] paints)
    {
        foreach (var paint in paints)
        {
            Enqueue(null, canvas =>
            {
                using var stretched = paint();
                canvas.DrawImageNinePatch(_clear, SKRectI.Create(16, 16, 32, 32), Whole, SKFilterMode.Linear, stretched);
            });
        }
    }

    static void RoundedCorners(SKCanvas canvas) => canvas.ClipRoundRect(new SKRoundRect(Whole, 12), antialias: true);

    static void Circle(SKCanvas canvas) => canvas.ClipRoundRect(new SKRoundRect(Whole, Side / 2), antialias: true);

    /// <summary>
    /// Rounded corners as the game's masks reach the device: set where y points up, at fractions of a pixel, with the
    /// picture scaled within them, and scaled and cut by the edge of what they are drawn on. The device tells some of
    /// these from plain rounded corners and draws them in ways of their own.
    /// </summary>
    static readonly Action<SKCanvas>[] AsTheGameSetsThem =
    [
        canvas =>
        {
            canvas.Translate(0, Side);
            canvas.Scale(1, -1);
            RoundedCorners(canvas);
        },
        canvas => canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(0.3f, 0.6f, 63.1f, 62.7f), 11.7f, 11.7f), antialias: true),
        canvas =>
        {
            RoundedCorners(canvas);
            canvas.Scale(0.35f);
        },
        canvas =>
        {
            canvas.Scale(0.35f);
            canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(-20, 10, 300, 150), 44), antialias: true);
            canvas.Scale(1 / 0.35f);
        },
    ];

    /// <summary>
    /// A figure as the rehearsal draws one that stands in a rounded mask, as the room purchases' portraits do: the
    /// mask's corner in the middle of the rehearsal's own corner of the screen, so that of the whole mask only one
    /// rounded corner cuts the figure's faded layer, whose bounds lie beyond it at fractions of a pixel. The device
    /// composites that layer in a way that no other kind here meets (40 ms where its cache is cold).
    /// </summary>
    void FigureRehearsedInARoundedMask(SKCanvas canvas)
    {
        const int Corner = ReadyToBeSeen.RehearsalSide;
        const float Radius = 14;
        canvas.ClipRect(SKRect.Create(Corner, Corner));
        canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(Corner / 2, (Corner / 2) - Large, Large, Large), Radius), antialias: true);
        using var fade = new SKPaint { Color = SKColors.White.WithAlpha(128) };
        canvas.SaveLayer(SKRect.Create(10.3f, -300.2f, 98.7f, 338.1f), fade);
        canvas.RotateDegrees(1, Corner, 0);
        canvas.DrawImage(_clear, SKRect.Create(10.3f, -20.6f, 45.5f, 52.2f), Smooth);
        canvas.Restore();
    }

    // A box turned within a box without rounded corners, which the device cuts without smoothing.
    static void TurnedBox(SKCanvas canvas)
    {
        canvas.RotateDegrees(12, Side / 2, Side / 2);
        canvas.ClipRect(SKRect.Inflate(Whole, -8, -8), antialias: false);
    }

    /// <summary>
    /// How pictures are drawn: as they are, faded, tinted, grey, and faded as well. The paint is white, as the game's
    /// is, since a filter over another colour is drawn in another way.
    /// </summary>
    static readonly Func<SKPaint?>[] Paints =
    [
        () => null,
        () => new SKPaint { Color = SKColors.White.WithAlpha(128) },
        () => new SKPaint { Color = SKColors.White, ColorFilter = SKColorFilter.CreateBlendMode(SKColors.Gold, SKBlendMode.Modulate) },
        () => new SKPaint { Color = SKColors.White.WithAlpha(128), ColorFilter = SKColorFilter.CreateBlendMode(SKColors.Gold, SKBlendMode.Modulate) },
        () => new SKPaint { Color = SKColors.White, ColorFilter = Material.Grayscale.ColorFilter },
        () => new SKPaint { Color = SKColors.White.WithAlpha(128), ColorFilter = Material.Grayscale.ColorFilter },
    ];

    /// <summary>The shapes that are drawn in a colour, at an opacity: boxes, rounded boxes, dots, small dots and turned boxes.</summary>
    static readonly Action<SKCanvas, byte>[] Shapes =
    [
        (canvas, alpha) => Fill(canvas, alpha, (c, paint) => c.DrawRect(SKRect.Inflate(Whole, -4, -4), paint)),
        (canvas, alpha) => Fill(canvas, alpha, (c, paint) => c.DrawRoundRect(Whole, 10, 10, paint)),
        (canvas, alpha) => Fill(canvas, alpha, (c, paint) => c.DrawRoundRect(SKRect.Create(Side, Side / 3), Side / 6, Side / 6, paint)),
        (canvas, alpha) => Fill(canvas, alpha, (c, paint) => c.DrawCircle(Side / 2, Side / 2, Side / 3, paint)),
        (canvas, alpha) => Fill(canvas, alpha, (c, paint) =>
        {
            // A dot drawn under a scale, as the game draws most, is drawn by the device in a way of its own.
            c.Scale(0.5f);
            c.DrawCircle(Side / 2, Side / 2, Side / 3, paint);
        }),
        (canvas, alpha) => Fill(canvas, alpha, (c, paint) =>
        {
            c.RotateDegrees(12, Side / 2, Side / 2);
            c.DrawRoundRect(SKRect.Inflate(Whole, -8, -8), 10, 10, paint);
            c.DrawRect(SKRect.Inflate(Whole, -16, -16), paint);
        }),
    ];

    /// <summary>
    /// Draws kinds not yet drawn, for a short while, in a corner of the window's frame buffer, which the caller then
    /// clears and draws over. The driver builds its own variant of a program for each kind of target, blending and
    /// texture that it is drawn with, which the count of programs does not see, and the window's frame buffer is of a
    /// kind of its own; layers are made by the kinds that fade through one.
    /// </summary>
    public void Step(SKSurface screen)
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < Budget && DrawNext(screen))
        {
        }
    }

    /// <summary>Whether the kinds that the loader's first frame draws have all been drawn.</summary>
    public bool HasDrawnTheLoaders => _drawn >= _loadersKinds;

    /// <summary>Draws the next kind, if any is left, and hands it to the device, which builds the programs it needs.</summary>
    public bool DrawNext(SKSurface screen)
    {
        if (!_kinds.TryDequeue(out var kind))
        {
            return false;
        }

        var canvas = screen.Canvas;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(Large, Large));
        kind(canvas);
        canvas.Restore();
        screen.Flush();
        _drawn++;
        return true;
    }

    public void Dispose()
    {
        _opaque.Dispose();
        _clear.Dispose();
    }

    // The pixels of the game's pictures, as the raster cache makes them: some are opaque, most are not, and no side is
    // a power of two, which the driver builds variants of its own for.
    static SKImage Sample(SKAlphaType alpha)
    {
        using var surface = SKSurface.Create(new SKImageInfo(SampleSide, SampleSide, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Teal };
        surface.Canvas.Clear(alpha == SKAlphaType.Opaque ? SKColors.Wheat : SKColors.Transparent);
        surface.Canvas.DrawCircle(Side / 2, Side / 2, Side / 3, paint);
        using var pixels = surface.PeekPixels();
        using var typed = pixels.WithAlphaType(alpha);
        return SKImage.FromPixelCopy(typed);
    }

    static void Wedge(SKCanvas canvas, float side, float degrees)
    {
        var whole = SKRect.Create(side, side);
        using var builder = new SKPathBuilder();
        builder.MoveTo(side / 2, side / 2);
        builder.ArcTo(SKRect.Inflate(whole, side, side), -90, degrees, forceMoveTo: false);
        using var wedge = builder.Detach();
        canvas.ClipPath(wedge, antialias: true);
    }

    static void Fill(SKCanvas canvas, byte alpha, Action<SKCanvas, SKPaint> draw)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Plum.WithAlpha(alpha) };
        draw(canvas, paint);
    }

    /// <summary>Pictures, opaque and not, with each of the paints, within the mask.</summary>
    void Pictures(Action<SKCanvas>? clip, params Func<SKPaint?>[] paints)
    {
        foreach (var paint in paints)
        {
            Enqueue(clip, canvas => Both(canvas, paint()));
        }
    }

    void Enqueue(Action<SKCanvas>? clip, Action<SKCanvas> draw) => _kinds.Enqueue(canvas =>
    {
        clip?.Invoke(canvas);
        draw(canvas);
    });

    /// <summary>
    /// Pictures opaque and not, stretched, and one at its own size on whole pixels, which the device samples without
    /// smoothing, as it does texts and pictures at rest.
    /// </summary>
    void Both(SKCanvas canvas, SKPaint? paint)
    {
        using (paint)
        {
            canvas.DrawImage(_opaque, Whole, Smooth, paint);
            canvas.DrawImage(_clear, Whole, Smooth, paint);
            canvas.DrawImage(_clear, 0, 0, Smooth, paint);
        }
    }
}
