/*
 * Gives Skia a bitmap to draw in and SDL a surface over the same memory, so only Present copies
 * pixels, from there to the window. Begin rebuilds all three objects when the size changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Where there is no OpenGL: draws in memory and copies the result to the window.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : ISurface
{
    SKBitmap? _bitmap;
    SKCanvas? _canvas;
    SDL_Surface* _pixels;

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (_bitmap?.Info.Size != pixels)
        {
            Dispose();
            _bitmap = new(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _canvas = new(_bitmap);
            _pixels = SDL_CreateSurfaceFrom(
                pixels.Width,
                pixels.Height,
                SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888,
                _bitmap.GetPixels(),
                _bitmap.RowBytes
            );
        }
        return _canvas!;
    }

    public void Present()
    {
        // The window's surface is fetched anew each time, since a resize makes the earlier one
        // invalid.
        SDL_BlitSurface(_pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // Goes first because it points into the bitmap's pixels. On the first Begin it is still
        // null, which SDL accepts.
        SDL_DestroySurface(_pixels);
        _canvas?.Dispose();
        _bitmap?.Dispose();
    }
}
