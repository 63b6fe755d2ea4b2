using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Cardlings.Desktop;

public sealed class NoDisplayException(string? reason)
    : Exception($"Cardlings needs a display and could not open a window ({reason}).");

/// <summary>The native window. It stays hidden until it has something to show.</summary>
public sealed unsafe class Window : IDisposable
{
    private const int FirstWidth = 1280;
    private const int FirstHeight = 720;

    internal Window(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        // The game makes the first finger its pointer by itself.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        // A child's first tap on an unfocused window should count.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        // Probing for a Wayland session that is not there prints errors of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)) throw new NoDisplayException(SDL_GetError());
        // SDL's last resort would run the game where nobody can see it.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy") throw new NoDisplayException("none was found");

        Handle = SDL_CreateWindow(title, FirstWidth, FirstHeight,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (Handle is null) throw new NoDisplayException(SDL_GetError());
    }

    /// <summary>In the units that the mouse is reported in; a dense display has more pixels than these.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Vector2(width, height);
        }
        set
        {
            SDL_SetWindowSize(Handle, (int)value.X, (int)value.Y);
            SDL_SyncWindow(Handle);
        }
    }

    internal SDL_Window* Handle { get; }

    public void Dispose()
    {
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    internal void Show() => SDL_ShowWindow(Handle);

    internal void SetIcon(SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }
}
