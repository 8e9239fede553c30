using Drellwick.Desktop.Painting;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Drellwick.Desktop.Windowing;

/// <summary>The native window and its OpenGL context. Whatever is made in that context ends with it.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int TallestOpeningHeight = 960;
    private const int RoomForTitleBar = 40;
    private const int SmallestHeight = 320;
    private const int IconSize = 128;

    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    /// <summary>Opens the window, hidden until <see cref="Show"/>.</summary>
    public GameWindow(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1");

        // Asked for a session that is not there, the Wayland library complains on standard error.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // Without a display SDL falls back on drivers that show nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new WindowException("There is no display to open a window on.");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var height = OpeningHeight();
        _window = SDL_CreateWindow(title, ColumnWidth(height), height, Flags);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
        {
            throw new WindowException($"It needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");
        }

        SDL_GL_SetSwapInterval(1);
        SDL_SetWindowMinimumSize(_window, ColumnWidth(SmallestHeight), SmallestHeight);
        SDL_StartTextInput(_window);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        MeasureScreen();
    }

    public GL Gl { get; }

    public Screen Screen { get; } = new(1, 1);

    public bool IsVisible =>
        (SDL_GetWindowFlags(_window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) == 0;

    public void Show(Pictures pictures)
    {
        using var icon = pictures.Square(new Sprite("icon"), IconSize, SkiaSharp.SKAlphaType.Unpremul);
        var surface = SDL_CreateSurfaceFrom(
            IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
        SDL_ShowWindow(_window);
    }

    public void Present() => SDL_GL_SwapWindow(_window);

    /// <summary>Brings <see cref="Screen"/> up to date with the window's size in pixels.</summary>
    public void MeasureScreen()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        Screen.Resize(width, height);
    }

    /// <summary>From the desktop's units, counted from the top left, to pixels from the bottom left.</summary>
    public Vector2 ToPixel(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(_window);
        return new Vector2(x * density, Screen.Size.Y - (y * density));
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static int ColumnWidth(int height) => (int)MathF.Round(height * Screen.CanvasSize.X / Screen.CanvasSize.Y);

    private static int OpeningHeight()
    {
        var display = SDL_GetPrimaryDisplay();
        var wanted = (int)(TallestOpeningHeight * MathF.Max(1, SDL_GetDisplayContentScale(display)));
        SDL_Rect usable, whole;
        if (!SDL_GetDisplayUsableBounds(display, &usable) || !SDL_GetDisplayBounds(display, &whole))
        {
            return wanted;
        }

        // A display that is exactly as tall as the window has been made to measure, and has no title bars.
        return whole.h == wanted && usable.h == wanted
            ? wanted
            : Math.Clamp(usable.h - RoomForTitleBar, SmallestHeight, wanted);
    }
}
