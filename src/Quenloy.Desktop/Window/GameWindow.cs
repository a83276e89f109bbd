using Quenloy.Desktop.Launch;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quenloy.Desktop.Window;

/// <summary>The portrait window: OpenGL where there is any, the CPU otherwise.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Quenloy";
    const float Aspect = 9f / 16;
    const float ShareOfDisplay = 0.9f;
    const int UsualHeight = 960;

    const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    readonly SDL_Window* _handle;
    readonly IPresenter _presenter;

    /// <param name="size">The window's size, or none to fit the display.</param>
    /// <param name="waitForDisplay">Whether showing a frame waits for the display's refresh.</param>
    public GameWindow(SKSizeI? size, bool waitForDisplay = true)
    {
        StartVideo();
        var (width, height) = size is { } given ? (given.Width, given.Height) : FitDisplay();

        GlPresenter.RequestFormat();
        _handle = SDL_CreateWindow(Title, width, height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (_handle is not null && GlPresenter.TryCreate(_handle, waitForDisplay) is { } accelerated)
        {
            _presenter = accelerated;
        }
        else
        {
            SDL_DestroyWindow(_handle);
            _handle = SDL_CreateWindow(Title, width, height, Flags);
            _presenter = _handle is not null
                ? new CpuPresenter(_handle)
                : throw new LaunchException($"Cannot open a window: {SDL_GetError()}");
        }

        SDL_SetWindowMinimumSize(_handle, LaunchOptions.SmallestSide, LaunchOptions.SmallestSide);
        SDL_ShowWindow(_handle);
    }

    public bool UsesOpenGl => _presenter is GlPresenter;

    public SKSizeI Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_handle, &width, &height);
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Turns a point as SDL reports it (window units, y down) into pixels with y up.</summary>
    public Vector2 ToPixels(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(_handle);
        return new Vector2(x * density, Pixels.Height - y * density);
    }

    /// <inheritdoc cref="IPresenter.Begin"/>
    public SKCanvas? BeginFrame() => _presenter.Begin(Pixels);

    public void EndFrame() => _presenter.Present();

    /// <inheritdoc cref="IPresenter.FirstFrameComing"/>
    public void FirstFrameComing() => _presenter.FirstFrameComing();

    /// <inheritdoc cref="IPresenter.TextureBytes"/>
    public long TextureBytes => _presenter.TextureBytes;

    public void KeepDisplayOn(bool keep) => _ = keep ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    /// <summary>Switches typing on or off; it is on only for a text field, so that no input method pops up in play.</summary>
    public void AcceptText(bool accept)
    {
        if (accept != SDL_TextInputActive(_handle))
        {
            _ = accept ? SDL_StartTextInput(_handle) : SDL_StopTextInput(_handle);
        }
    }

    public void SetIcon(Sprite icon)
    {
        using var pixels = new SKBitmap((int)icon.Size.X, (int)icon.Size.Y, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        icon.Paint(canvas);
        var surface = SDL_CreateSurfaceFrom(
            pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(_handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        _presenter.Dispose();
        SDL_DestroyWindow(_handle);
        SDL_Quit();
    }

    static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Under a window manager that grabs the button to raise the window, XInput2 reports a quick click twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // With no display SDL falls back on drivers that show nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            SDL_Quit();
            throw new LaunchException("Quenloy needs a display, and none was found.");
        }
    }

    static (int Width, int Height) FitDisplay()
    {
        SDL_Rect usable;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? Math.Min(usable.h, usable.w / Aspect) * ShareOfDisplay
            : UsualHeight;
        return ((int)MathF.Round(height * Aspect), (int)height);
    }
}
