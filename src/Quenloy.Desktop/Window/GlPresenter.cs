using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quenloy.Desktop.Window;

/// <summary>Draws straight into the window through OpenGL.</summary>
sealed unsafe class GlPresenter : IPresenter
{
    const int StencilBits = 8;

    // The engine keeps the pixels, so a texture that is let go costs one upload to bring back.
    const int UnusedTextureMilliseconds = 1000;

    readonly SDL_Window* _window;
    readonly SDL_GLContextState* _context;
    readonly GRGlInterface _functions;
    readonly GRContext _skia;
    readonly PipelineWarmUp _warmUp;
    GRBackendRenderTarget? _target;
    SKSurface? _surface;
    bool _firstFrameShown;
    Thread? _lent;
    volatile bool _wanted;
    volatile bool _wantedSoon;
    Exception? _lentFailure;

    GlPresenter(SDL_Window* window, SDL_GLContextState* context, GRGlInterface functions, GRContext skia)
    {
        _window = window;
        _context = context;
        _functions = functions;
        _skia = skia;
        _warmUp = new PipelineWarmUp();
    }

    /// <summary>Asks for the frame buffer that Skia needs; this must come before the window is created.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GlPresenter? TryCreate(SDL_Window* window, bool waitForDisplay)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            return null;
        }

        var functions = GRGlInterface.CreateOpenGl(FindFunction);
        var skia = functions is null ? null : GRContext.CreateGl(functions);
        if (skia is null)
        {
            functions?.Dispose();
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(waitForDisplay ? 1 : 0);
        var presenter = new GlPresenter(window, context, functions!, skia);
        presenter.WarmUpWhileTheGameIsMade();
        return presenter;
    }

    /// <summary>
    /// Lends the context to a spare thread, which draws the warm-up's first kinds while the main thread makes the game
    /// and its first scene; those come first in the list because the loader's first frame draws them, and would
    /// otherwise wait for each program to be built. A context is current on one thread at a time: the main thread takes
    /// it back before its first frame, once the kind that the spare thread is drawing is done.
    /// </summary>
    void WarmUpWhileTheGameIsMade()
    {
        int width, height;
        if (!SDL_GetWindowSizeInPixels(_window, &width, &height) || width <= 0 || height <= 0 || !SDL_GL_MakeCurrent(_window, null))
        {
            return;
        }

        var pixels = new SKSizeI(width, height);

        _lent = new Thread(() =>
        {
            if (!SDL_GL_MakeCurrent(_window, _context))
            {
                return;
            }

            try
            {
                var (target, surface) = FrameBuffer(pixels);
                using (target)
                using (surface)
                {
                    while (surface is not null && !_wanted && !(_wantedSoon && _warmUp.HasDrawnTheLoaders) && _warmUp.DrawNext(surface))
                    {
                    }
                }
            }
            catch (Exception exception)
            {
                _lentFailure = exception;
            }
            finally
            {
                SDL_GL_MakeCurrent(_window, null);
            }
        })
        {
            IsBackground = true,
            Name = "Pipeline warm-up",
        };
        _lent.Start();
    }

    /// <summary>
    /// The spare thread then draws what the loader's first frame needs, if it has not yet, and no more: a kind takes it
    /// a tenth of a second where the driver's cache is cold, which the first frame would otherwise wait for.
    /// </summary>
    public void FirstFrameComing() => _wantedSoon = true;

    void TakeBack()
    {
        if (_lent is not { } thread)
        {
            return;
        }

        _wanted = true;
        thread.Join();
        _lent = null;
        SDL_GL_MakeCurrent(_window, _context);
        if (_lentFailure is { } failure)
        {
            Log.Warning($"The warm-up on a spare thread stopped: {failure.Message}");
        }
    }

    public SKCanvas? Begin(SKSizeI pixels)
    {
        TakeBack();
        if (_target?.Size != pixels)
        {
            ReleaseSurface();
            (_target, _surface) = FrameBuffer(pixels);
        }

        // Warmed up in the frame buffer itself, which the frame then clears and draws over; not in the first frame,
        // which is held up by nothing that can wait.
        if (_firstFrameShown && _surface is not null)
        {
            _warmUp.Step(_surface);
        }

        return _surface?.Canvas;
    }

    public void Present()
    {
        _skia.Flush();
        SDL_GL_SwapWindow(_window);
        _firstFrameShown = true;
        _skia.PurgeUnusedResources(UnusedTextureMilliseconds);
    }

    public long TextureBytes
    {
        get
        {
            TakeBack();
            _skia.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    public void Dispose()
    {
        TakeBack();
        ReleaseSurface();
        _warmUp.Dispose();

        // Images that outlive the window must not call into a context that is gone.
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        _functions.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    static delegate* unmanaged<uint, void> s_linkProgram;
    static long s_programsBuilt;

    /// <summary>
    /// The programs that the graphics device has been asked to build for the game so far: one for each way of drawing
    /// that it meets for the first time. Each takes the driver a while, many frames' worth where its own cache is cold.
    /// </summary>
    public static long ProgramsBuilt => Interlocked.Read(ref s_programsBuilt);

    // GLX answers every name with an address, also EGL's, and Skia would crash calling those. Building a program is
    // counted on its way to the driver.
    static nint FindFunction(string name)
    {
        if (name.StartsWith("egl", StringComparison.Ordinal))
        {
            return 0;
        }

        var found = (nint)SDL_GL_GetProcAddress(name);
        if (name != "glLinkProgram" || found == 0)
        {
            return found;
        }

        s_linkProgram = (delegate* unmanaged<uint, void>)found;
        return (nint)(delegate* unmanaged<uint, void>)&LinkProgram;
    }

    [UnmanagedCallersOnly]
    static void LinkProgram(uint program)
    {
        Interlocked.Increment(ref s_programsBuilt);
        s_linkProgram(program);
    }

    // The window's own frame buffer, as Skia draws into it.
    (GRBackendRenderTarget Target, SKSurface? Surface) FrameBuffer(SKSizeI pixels)
    {
        var screen = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        var target = new GRBackendRenderTarget(pixels.Width, pixels.Height, 0, StencilBits, screen);
        return (target, SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888));
    }

    void ReleaseSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
