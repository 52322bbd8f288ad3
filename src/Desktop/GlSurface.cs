/*
 * Lets Skia draw on the graphics card into the window's own frame buffer. The window calls
 * AskForAttributes before it is created, then TryCreate, and falls back to drawing in memory if
 * that returns null. After that each frame is a Begin, the drawing and a Present, with the Skia
 * surface kept until the size changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Draws through OpenGL, straight into the window's frame buffer.</summary>
internal sealed unsafe class GlSurface : ISurface
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;

    /// <summary>How many windowfuls of texture may stay on the graphics card.</summary>
    const long Resident = 16;

    readonly SDL_Window* _window;
    readonly SDL_GLContextState* _gl;
    readonly GRContext _skia;
    (SKSizeI Size, SKSurface Surface, SKCanvas Canvas)? _target;

    GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext skia)
    {
        _window = window;
        _gl = gl;
        _skia = skia;
    }

    public static void AskForAttributes() => SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl == null)
            return null;
        // Under GLX any name gets an address, and calling one of EGL's would crash the process.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
        );
        // Skia may refuse the context. It is destroyed here, as the caller gets only null and has
        // nothing to dispose of.
        if (functions == null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }
        SDL_GL_SetSwapInterval(1);
        return new(window, gl, skia);
    }

    public SKCanvas Begin(SKSizeI pixels)
    {
        // With no target yet the left side is null, which differs from any size, so the first call
        // builds one too.
        if (_target?.Size != pixels)
        {
            _target?.Surface.Dispose();
            using var buffer = new GRBackendRenderTarget(
                pixels.Width,
                pixels.Height,
                0,
                StencilBits,
                new GRGlFramebufferInfo(0, Rgba8)
            );
            var surface = SKSurface.Create(_skia, buffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            _target = (pixels, surface, surface.Canvas);
            // Four bytes a pixel: at 900 by 1600 the limit is 16 * 900 * 1600 * 4, or 92,160,000
            // bytes. Resident is a long so that the product cannot overflow an int.
            _skia.SetResourceCacheLimit(Resident * pixels.Width * pixels.Height * 4);
        }
        return _target.Value.Canvas;
    }

    public void Present()
    {
        // Skia queues its drawing, so it must be flushed before the swap or the frame would be
        // shown without it.
        _skia.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        // Innermost first: the surface belongs to the Skia context, which in turn needs the GL
        // context.
        _target?.Surface.Dispose();
        _skia.Dispose();
        SDL_GL_DestroyContext(_gl);
    }
}
