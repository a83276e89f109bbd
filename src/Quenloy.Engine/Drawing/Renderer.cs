using SkiaSharp;

namespace Quenloy.Engine.Drawing;

/// <summary>Draws the world as the camera sees it, with the backdrop in the margins.</summary>
public sealed class Renderer
{
    // Kept pixels, in screenfuls; more than that, and those not seen for longest are made again when next needed.
    const int KeptScreens = 10;
    const int BytesPerPixel = 4;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly DisplayList _list = new();
    readonly DrawContext _context = new();
    readonly HashSet<RasterCache> _held = [];
    Rect _seen;

    /// <summary>Large pictures are rastered by workers and appear a few frames late, instead of holding up a frame.</summary>
    public bool RastersInBackground
    {
        get => _context.RastersInBackground;
        set => _context.RastersInBackground = value;
    }

    /// <summary>
    /// Whether what is below the object, faded out, may be faded in: in the last frame drawn, workers had made all its
    /// pictures that would be in view, and each of its graphics had been rehearsed. Always where pictures are made as
    /// they are drawn.
    /// </summary>
    public bool IsReadyToBeSeen(SceneObject root) => !RastersInBackground || !_list.LacksPictures(root, _seen);

    /// <summary>
    /// Has the workers start, side by side, on every picture that the next frame draws, where pictures are made as they
    /// are drawn: that frame then waits for the slowest of them rather than for all of them one after another.
    /// </summary>
    public void StartPictures(Runtime runtime)
    {
        if (RastersInBackground)
        {
            return;
        }

        _list.Build(runtime.World);
        var pixelsPerUnit = runtime.Camera.WorldToScreenMatrix.M11;
        _context.RastersInBackground = true;
        foreach (ref readonly var item in _list.Items)
        {
            _context.Prepare(item, pixelsPerUnit);
            _context.PrefetchWithoutWaiting(item.Graphic);
        }

        _context.RastersInBackground = false;
    }

    /// <summary>The graphics in the camera's view, back to front, covered ones included.</summary>
    public List<Graphic> VisibleGraphics(Runtime runtime)
    {
        _list.Build(runtime.World);
        return _list.Visible(runtime.World.Rect.Transformed(runtime.Camera.Matrix));
    }

    internal void Draw(Runtime runtime, SKCanvas canvas)
    {
        var (screen, camera) = (runtime.Screen, runtime.Camera);
        var viewport = screen.Viewport;
        _context.Canvas = canvas;
        _context.FrameStartedAt = runtime.FrameClock.StartedAt;
        _context.BeginFrame();

        if (RastersInBackground && SceneManager.WaitingScene is { } next)
        {
            Prefetch(next, screen.PixelsPerUnit);
        }

        canvas.Save();
        if (viewport.Min.X >= 1 || viewport.Min.Y >= 1)
        {
            DrawMargins(camera, screen.Size);
            canvas.ClipRect(SKRect.Create(viewport.Min.X, viewport.Min.Y, viewport.Width, viewport.Height));
        }

        canvas.Clear(camera.Background.ToSkia());
        _list.Build(runtime.World);
        var yDown = new Matrix3x2(1, 0, 0, -1, 0, screen.Size.Y);
        _seen = runtime.World.Rect.Transformed(camera.Matrix);
        if (RastersInBackground)
        {
            var corner = SKRect.Create(viewport.Min.X, viewport.Min.Y, ReadyToBeSeen.RehearsalSide, ReadyToBeSeen.RehearsalSide);
            _list.Rehearse(_context, camera.WorldToScreenMatrix * yDown, _seen, corner, camera.Background);
        }

        _list.Draw(_context, camera.WorldToScreenMatrix * yDown, _seen);
        canvas.Restore();

        // Only a game in a window has the process, and so the rasters, to itself.
        if (RastersInBackground && runtime.FrameClock.Count % screen.TargetFrameRate == 0)
        {
            _held.Clear();
            foreach (ref readonly var item in _list.Items)
            {
                item.Graphic.HoldPictures(_held);
            }

            if (camera.Backdrop is { } backdrop)
            {
                _held.Add(backdrop.Rasters);
            }

            RasterCache.Trim((long)(viewport.Width * viewport.Height) * BytesPerPixel * KeptScreens, _held);
        }
    }

    // Has the workers start on a scene that is waiting to be shown, so that it arrives whole.
    void Prefetch(SceneObject scene, float pixelsPerUnit)
    {
        foreach (var graphic in scene.FindAll<Graphic>())
        {
            var item = new DisplayItem(graphic, Matrix3x2.CreateScale(graphic.Object.WorldScale), graphic.Object.Rect, default, 0);
            _context.Prepare(item, pixelsPerUnit);
            graphic.Prefetch(_context);
        }
    }

    void DrawMargins(Camera camera, Vector2 window)
    {
        _context.Canvas.Clear(camera.Background.ToSkia());

        // Rastered at one size whatever the window's: a little out of focus, it stays behind the game.
        const float SoftPixelsPerUnit = 0.75f;
        if (camera.Backdrop is { } backdrop && backdrop.ImageAt(SoftPixelsPerUnit, _context) is { } image)
        {
            var cover = Rect.Centred(window / 2, backdrop.Size * Math.Max(window.X / backdrop.Size.X, window.Y / backdrop.Size.Y));
            _context.Canvas.DrawImage(image, SKRect.Create(cover.Min.X, cover.Min.Y, cover.Width, cover.Height), Smooth);
            _context.Canvas.DrawColor(camera.Background.WithAlpha(0.55f).ToSkia(), SKBlendMode.SrcOver);
        }
    }
}
