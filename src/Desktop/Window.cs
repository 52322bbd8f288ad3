using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop;

internal sealed class NoDisplayException(string? reason) : Exception(reason);

/// <summary>The resizable window, with the game's screen letterboxed in it.</summary>
internal sealed unsafe class Window : IDisposable
{
    const string Title = "残灯 The Last Lantern";

    /// <summary>Pictures are made anew only when the size has stayed the same this long.</summary>
    const ulong SettleMilliseconds = 200;

    const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    readonly IDisposable? _trimming = NativeHeap.KeepTrim();
    readonly SDL_Window* _window;
    readonly ISurface _surface;
    SKSizeI _pixels;
    ulong _resizedAt;

    public Window()
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new NoDisplayException(SDL_GetError());
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new NoDisplayException("none was found");

        var (width, height) = OpeningSize();
        GlSurface.AskForAttributes();
        _window = SDL_CreateWindow(Title, width, height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (_window != null && GlSurface.TryCreate(_window) is { } gl)
            _surface = gl;
        else
        {
            Log.Info($"No OpenGL ({SDL_GetError()}): drawing without it.");
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            if (_window != null)
                SDL_DestroyWindow(_window);
            _window = SDL_CreateWindow(Title, width, height, Flags);
            _surface =
                _window != null ? new RasterSurface(_window) : throw new NoDisplayException(SDL_GetError());
        }
        SDL_SetWindowMinimumSize(_window, Screen.Width / 6, Screen.Height / 6);
        Measure();
    }

    /// <summary>The window's pixels that the game's screen takes up.</summary>
    public SKRect View { get; private set; }

    public bool HasSettled => SDL_GetTicks() - _resizedAt >= SettleMilliseconds;
    public bool IsHidden => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>On only while a field has the keyboard, or an input method would swallow the tilt keys.</summary>
    public bool TakesText
    {
        set
        {
            if (value != SDL_TextInputActive(_window))
                _ = value ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
        }
    }

    /// <summary>The largest upright screen that fits, on whole pixels about its centre so that it stays sharp.</summary>
    public static SKRect Letterbox(SKSizeI window)
    {
        var scale = Math.Min((float)window.Width / Screen.Width, (float)window.Height / Screen.Height);
        var (halfWidth, halfHeight) = (Screen.Width * scale / 2, Screen.Height * scale / 2);
        var (x, y) = (window.Width / 2, window.Height / 2);
        return new(x - halfWidth, y - halfHeight, x + halfWidth, y + halfHeight);
    }

    public void Measure()
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        (_pixels, _resizedAt) = (new(Math.Max(width, 1), Math.Max(height, 1)), SDL_GetTicks());
        View = Letterbox(_pixels);
    }

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(_window, width, height);
        SDL_SyncWindow(_window);
        Measure();
    }

    /// <summary>From a point of the window, as the mouse reports it, to a screen point of the game.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(_window);
        return new(
            (x * density - View.Left) / View.Width * Screen.Width,
            (View.Bottom - y * density) / View.Height * Screen.Height
        );
    }

    public SKCanvas BeginFrame() => _surface.Begin(_pixels);

    public void Present() => _surface.Present();

    public void Dispose()
    {
        _trimming?.Dispose();
        _surface.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    /// <summary>Nine tenths of the display's height, in whole steps of the screen's 9 by 16.</summary>
    static (int Width, int Height) OpeningSize()
    {
        SDL_Rect room;
        var steps = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)
            ? Math.Min(room.h * 9 / 10 / 32, room.w / 18) * 2
            : 60;
        return (steps * 9, steps * 16);
    }
}

/// <summary>A way of getting pixels into the window.</summary>
internal interface ISurface : IDisposable
{
    SKCanvas Begin(SKSizeI pixels);

    void Present();
}
