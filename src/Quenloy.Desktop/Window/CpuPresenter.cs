/*
 * Skia draws into the memory of an SDL surface, which Present copies to the window's own surface.
 * Begin remakes both when the size changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quenloy.Desktop.Window;

/// <summary>Draws into memory and copies the result to the window, for machines without OpenGL.</summary>
sealed unsafe class CpuPresenter(SDL_Window* window) : IPresenter
{
    SDL_Surface* _pixels;
    SKSurface? _surface;

    public SKCanvas? Begin(SKSizeI pixels)
    {
        if (_pixels is null || _pixels->w != pixels.Width || _pixels->h != pixels.Height)
        {
            Dispose();
            _pixels = SDL_CreateSurface(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            if (_pixels is not null)
            {
                // A little-endian XRGB8888 pixel lies in memory as blue, green, red and a spare
                // byte, which matches Bgra8888.
                var format = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
                _surface = SKSurface.Create(format, _pixels->pixels, _pixels->pitch);
            }
        }

        return _surface?.Canvas;
    }

    public void Present()
    {
        // Asked for each frame, because resizing the window invalidates the earlier surface.
        var screen = SDL_GetWindowSurface(window);
        if (screen is not null)
        {
            SDL_BlitSurface(_pixels, null, screen, null);
            SDL_UpdateWindowSurface(window);
        }
    }

    public void Dispose()
    {
        // Skia's surface goes first, as it points into the memory of _pixels.
        _surface?.Dispose();
        _surface = null;
        SDL_DestroySurface(_pixels);
        _pixels = null;
    }
}
