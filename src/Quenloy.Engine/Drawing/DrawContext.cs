using System.Diagnostics;
using SkiaSharp;

namespace Quenloy.Engine.Drawing;

/// <summary>What a graphic draws with. The canvas has its origin at the object's pivot and, unlike the scene, y down.</summary>
public sealed class DrawContext
{
    const int MaxTints = 256;

    // Below this the pixels are made smaller too, in halvings, so that no picture is shrunk to less than half as drawn.
    const float HalvedBelow = 0.4f;

    // Bytes of new pictures that the graphics device is given in one frame; the rest wait a frame or two, which falls
    // in a window's fade-in. A small picture costs little to hand over and always goes, but for one only rehearsed.
    // Rehearsals hand over less, since they may take a few frames more.
    const long UploadBudgetBytes = 2 << 20;
    const long RehearsalUploadBudgetBytes = ReadyToBeSeen.RehearsalUploadBudgetBytes;
    const long SmallPictureBytes = 64 << 10;

    // One not drawn for as long as the presenter keeps it is given again.
    const long OnDeviceMilliseconds = ReadyToBeSeen.OnDeviceMilliseconds;

    static readonly TimeSpan RasterBudget = TimeSpan.FromMilliseconds(5);

    // None in a frame that has just set up a window.
    static readonly TimeSpan RehearsalsEndAfter = ReadyToBeSeen.RehearsalsEndAfter;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint _paint = new();
    readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    readonly Dictionary<SKImage, long> _lastDrawn = new(ReferenceEqualityComparer.Instance);
    float _pixelsPerUnit;
    float _scale;
    long _uploadedBytes;
    int _shortfalls;

    public SKCanvas Canvas { get; internal set; } = null!;

    /// <summary>When the frame being drawn began, as <see cref="Stopwatch"/> counts; zero where no frame is timed.</summary>
    internal long FrameStartedAt { get; set; }

    bool MayRehearse => FrameStartedAt == 0 || Stopwatch.GetElapsedTime(FrameStartedAt) < RehearsalsEndAfter;

    /// <summary>The object's rectangle on the canvas.</summary>
    public SKRect Bounds { get; private set; }

    /// <summary>The graphic's colour, faded by the groups above it.</summary>
    public Color Color { get; private set; }

    /// <summary>The graphic's material, or that of a group above it.</summary>
    public Material? Material { get; private set; }

    /// <summary>Lets workers raster what would hold up the frame; it then appears a few frames late.</summary>
    internal bool RastersInBackground { get; set; }

    /// <summary>How long this frame has spent on rastering, and on waiting for it.</summary>
    internal TimeSpan RasterTime { get; set; }

    internal bool HasTimeLeft => !RastersInBackground || (RasterTime < RasterBudget && (!IsRehearsing || MayRehearse));

    /// <summary>What is drawn now is rehearsed, unseen, so any picture may wait for a later frame.</summary>
    internal bool IsRehearsing { get; private set; }

    /// <summary>
    /// The pixels per unit to raster at. Objects pop in from nothing and overshoot;
    /// coarse steps keep that from rastering them at every size on the way.
    /// </summary>
    internal float RasterScale => _pixelsPerUnit * _scale switch
    {
        >= 1.3f => MathF.Round(_scale * 2) / 2,
        >= HalvedBelow or <= 0 => 1,

        // The graphics device would otherwise build smaller copies of each picture on the spot, many frames' work.
        _ => MathF.Pow(2, MathF.Ceiling(MathF.Log2(_scale))),
    };

    /// <summary>The shared paint, set up for shapes and text of this colour.</summary>
    public SKPaint Fill(Color color)
    {
        _paint.Reset();
        _paint.IsAntialias = true;
        _paint.Color = color.ToSkia();
        Material?.Apply(_paint, Bounds);
        return _paint;
    }

    /// <summary>The shared paint, set up for pictures and layers with this tint.</summary>
    public SKPaint Tint(Color tint)
    {
        _paint.Reset();
        _paint.Color = Color.White.WithAlpha(tint.A).ToSkia();
        var opaque = tint.WithAlpha(1).ToSkia();
        if (opaque != SKColors.White)
        {
            _paint.ColorFilter = TintFilter(opaque);
        }

        Material?.Apply(_paint, Bounds);
        return _paint;
    }

    /// <param name="detail">The share of the screen's detail that the sprite's pixels are made at.</param>
    public void DrawSprite(Sprite sprite, SKRect destination, Color tint, float detail = 1) => DrawSprite(sprite, destination, Tint(tint), detail);

    /// <param name="detail">The share of the screen's detail that the sprite's pixels are made at.</param>
    public void DrawSprite(Sprite sprite, SKRect destination, SKPaint? paint, float detail = 1)
    {
        if (Admit(ImageOf(sprite, destination, detail)) is { } image)
        {
            DrawImage(image, destination, paint);
        }
    }

    /// <summary>The sprite's pixels for showing it at this multiple of its natural size; null while they are being made.</summary>
    public SKImage? ImageOf(Sprite sprite, float stretch) => sprite.ImageAt(RasterScale * stretch, this);

    internal SKImage? ImageOf(Sprite sprite, SKRect destination, float detail = 1) =>
        Math.Max(destination.Width / sprite.Size.X, destination.Height / sprite.Size.Y) is > 0 and var stretch
            ? ImageOf(sprite, stretch * detail)
            : null;

    /// <summary>
    /// The pixels to draw now, or null where the graphics device has been given enough new pictures this frame;
    /// those it already holds are always drawn.
    /// </summary>
    internal SKImage? Admit(SKImage? image)
    {
        if (image is null)
        {
            FallShort();
            return null;
        }

        if (!RastersInBackground || Canvas.Context is null || image.IsTextureBacked)
        {
            return image;
        }

        var now = Environment.TickCount64;
        var bytes = image.Info.BytesSize64;
        if ((!_lastDrawn.TryGetValue(image, out var last) || now - last >= OnDeviceMilliseconds) && (bytes > SmallPictureBytes || IsRehearsing))
        {
            if (_uploadedBytes > 0 && _uploadedBytes + bytes > (IsRehearsing ? RehearsalUploadBudgetBytes : UploadBudgetBytes))
            {
                FallShort();
                return null;
            }

            _uploadedBytes += bytes;
        }

        _lastDrawn[image] = now;
        return image;
    }

    /// <summary>Starts a frame's count of new pictures, and forgets those that the graphics device has let go.</summary>
    internal void BeginFrame()
    {
        RasterTime = TimeSpan.Zero;
        _uploadedBytes = 0;
        if (_lastDrawn.Count > 0 && Environment.TickCount64 is var now)
        {
            foreach (var (image, last) in _lastDrawn)
            {
                if (now - last >= OnDeviceMilliseconds)
                {
                    _lastDrawn.Remove(image);
                }
            }
        }
    }

    /// <summary>
    /// The pixels of a small sprite that must not be missing. While a worker makes them at a new size, those of
    /// another size stand in; only a sprite that has none at all is rastered here and now.
    /// </summary>
    internal SKImage ImageNow(Sprite sprite) => ImageOf(sprite, 1) ?? sprite.Rasters.GetNow(RasterScale);

    internal void DrawImage(SKImage image, SKRect destination, SKPaint? paint) =>
        Canvas.DrawImage(image, destination, Smooth, paint);

    /// <summary>Moves the origin onto a whole pixel if the object is at rest in size and angle, so that its pixels stay crisp.</summary>
    internal void SnapToPixels()
    {
        if (_scale == 1 && Canvas.TotalMatrix is { SkewX: 0 } matrix)
        {
            Canvas.SetMatrix(matrix with { TransX = MathF.Round(matrix.TransX), TransY = MathF.Round(matrix.TransY) });
        }
    }

    /// <summary>The shared paint with nothing but an opacity, for a part within a layer that has the tint and the material.</summary>
    internal SKPaint Fade(float alpha)
    {
        _paint.Reset();
        _paint.Color = Color.White.WithAlpha(alpha).ToSkia();
        return _paint;
    }

    /// <summary>A picture that the graphic needs could not be drawn in this frame.</summary>
    internal void FallShort() => _shortfalls++;

    /// <summary>Waits for a worker, but all waits of a frame together are short; a rehearsal waits for none.</summary>
    internal void WaitBriefly(Task work)
    {
        if (HasTimeLeft && !IsRehearsing)
        {
            // A wait that ran out has spent the budget, though the system's timer may end it a little early.
            var start = Stopwatch.GetTimestamp();
            RasterTime = work.Wait(RasterBudget - RasterTime) ? RasterTime + Stopwatch.GetElapsedTime(start) : RasterBudget;
        }
    }

    /// <summary>Has the workers start on a graphic's pictures, and waits for none: it is not drawn in this frame.</summary>
    internal void PrefetchWithoutWaiting(Graphic graphic)
    {
        var spent = RasterTime;
        RasterTime = RasterBudget;
        graphic.Prefetch(this);
        RasterTime = spent;
    }

    /// <summary>
    /// Draws a graphic that is faded out, as a window is before it appears, where the canvas has been set to put it: in
    /// a corner that is cleared before the frame is drawn. Its pictures and texts are then made and handed to the
    /// graphics device in the frames before they are first seen, within the same budgets as those in view. It is drawn
    /// half faded, as a window is first seen while it fades in, since the device draws what is faded in a way of its
    /// own. Tells whether the graphic had all it needs.
    /// </summary>
    internal bool Rehearse(in DisplayItem item, float pixelsPerUnit)
    {
        Prepare(item, pixelsPerUnit);
        PrefetchWithoutWaiting(item.Graphic);

        // What the graphics device was given lately, it still has.
        var now = Environment.TickCount64;
        if (now - item.Graphic.RehearsedAt < OnDeviceMilliseconds / 2)
        {
            return !item.Graphic.LacksPictures;
        }

        if (!MayRehearse)
        {
            return false;
        }

        var shortfalls = _shortfalls;
        (IsRehearsing, Color) = (true, Color.WithAlpha(item.Graphic.Alpha * ReadyToBeSeen.RehearsedAlpha));
        Log.Guard(static job => job.Graphic.Draw(job.Context), (item.Graphic, Context: this));
        IsRehearsing = false;
        if (_shortfalls != shortfalls || item.Graphic.LacksPictures)
        {
            return false;
        }

        item.Graphic.RehearsedAt = now;
        return true;
    }

    internal void Prepare(in DisplayItem item, float pixelsPerUnit)
    {
        var (rect, matrix) = (item.Rect, item.Matrix);
        Bounds = new SKRect(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);
        Color = item.Graphic.Color.WithAlpha(item.Graphic.Alpha * item.Inherited.Alpha);
        Material = item.Graphic.Material ?? item.Inherited.Material;
        _pixelsPerUnit = pixelsPerUnit;
        _scale = Math.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
    }

    SKColorFilter TintFilter(SKColor color)
    {
        if (!_tints.TryGetValue(color, out var filter))
        {
            if (_tints.Count == MaxTints)
            {
                _tints.Clear();
            }

            _tints[color] = filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        }

        return filter;
    }
}
