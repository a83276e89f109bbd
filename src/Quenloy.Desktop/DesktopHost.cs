using Quenloy.Desktop.Input;
using Quenloy.Desktop.Launch;
using Quenloy.Desktop.Sound;
using Quenloy.Desktop.Window;
using Quenloy.Engine.Audio;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quenloy.Desktop;

/// <summary>The window, the speakers and the input devices, lent to one running game at a time. The caller owns the loop.</summary>
/// <param name="size">The window's size, or none to fit the display.</param>
/// <param name="waitForDisplay">Whether presenting a frame waits for the display's refresh.</param>
public sealed class DesktopHost(SKSizeI? size, bool waitForDisplay = true) : IDisposable
{
    const int PausedFrameRate = 10;

    // Pictures that are let go leave holes in the C library's heaps, which are handed back this often.
    const int GiveBackEveryFrames = 300;

    readonly GameWindow _window = new(size, waitForDisplay);
    readonly SpareTimeCollector _collector = new();
    FramePacer _pacer = new();
    Runtime _runtime = null!;
    InputBridge _input = null!;
    SoundOutput? _sound;
    long _presented;

    /// <summary>The window only shows the game: input, focus and minimising do not reach it.</summary>
    public bool WatchOnly { get; init; }

    public bool CloseRequested { get; private set; }

    /// <summary>The bytes of the textures that the graphics device holds for the game.</summary>
    public long TextureBytes => _window.TextureBytes;

    /// <inheritdoc cref="GlPresenter.ProgramsBuilt"/>
    public static long ProgramsBuilt => GlPresenter.ProgramsBuilt;

    /// <summary>Takes on a game that has just been made, in place of an earlier one.</summary>
    public void Attach(Runtime runtime)
    {
        _runtime = runtime;
        _input = new InputBridge(_window, runtime.Input);
        _sound?.Dispose();
        _sound = new SoundOutput(SoundMixer.Current);
        FitScreen();
        Log.Info(_window.UsesOpenGl ? "Drawing with OpenGL." : "No OpenGL, drawing on the CPU.");
    }

    /// <summary>Sleeps until the next frame is due and returns the seconds since the last one.</summary>
    public float WaitForFrame() => _pacer.WaitForFrame(_runtime.IsPaused ? PausedFrameRate : _runtime.Screen.TargetFrameRate);

    public unsafe void ReadEvents()
    {
        SDL_Event message;
        while (SDL_PollEvent(&message))
        {
            if (message.Type == SDL_EventType.SDL_EVENT_QUIT)
            {
                CloseRequested = true;
            }
            else if (!WatchOnly)
            {
                Handle(message);
            }
        }

        FitScreen();
    }

    /// <summary>
    /// Called as soon as the first scene is built: the workers start on the pictures of the first frame, which waits for
    /// them all, and are made while the rest of the game is; the warm-up that has the graphics device meanwhile draws
    /// no more than that frame needs.
    /// </summary>
    public void PrepareFirstFrame()
    {
        _window.FirstFrameComing();
        _runtime.Renderer.StartPictures(_runtime);
    }

    public void Present()
    {
        _window.AcceptText(_runtime.Input.Focus is not null);
        _window.KeepDisplayOn(_runtime.Screen.NeverSleep && _runtime.IsFocused);
        if (!_runtime.Renderer.RastersInBackground)
        {
            PrepareFirstFrame();
        }

        if (_window.BeginFrame() is { } canvas)
        {
            _runtime.Draw(canvas);
            _window.EndFrame();
            if (++_presented % GiveBackEveryFrames == 0)
            {
                NativeHeap.GiveBack();
            }

            _collector.AfterFrame(_runtime.FrameElapsed);

            // The first picture is waited for, so that the game never shows itself half drawn.
            if (!_runtime.Renderer.RastersInBackground)
            {
                _runtime.Renderer.RastersInBackground = true;
                _window.SetIcon(Sprite.Load("app/icon"));
                _pacer = new FramePacer();
            }
        }
    }

    public void Dispose()
    {
        _sound?.Dispose();
        _window.Dispose();
    }

    void Handle(in SDL_Event message)
    {
        switch (message.Type)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                _runtime.SetFocused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                _runtime.SetFocused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetPaused(false);
                break;
            default:
                _input.Handle(message);
                break;
        }
    }

    void SetPaused(bool paused)
    {
        _sound!.SetPaused(paused);
        _runtime.SetPaused(paused);
    }

    void FitScreen()
    {
        var pixels = _window.Pixels;
        _runtime.Screen.Resize(pixels.Width, pixels.Height);
    }
}
