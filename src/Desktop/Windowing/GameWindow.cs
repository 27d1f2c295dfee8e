using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vyx.Desktop;

/// <summary>The window, and the way between its coordinates and the screen's. Subclasses bring the pixels to it.</summary>
internal abstract unsafe class GameWindow(SDL_Window* handle) : IDisposable
{
    public SDL_Window* Handle { get; } = handle;

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>On a high-density display this is more than the window's size in the pointer's coordinates.</summary>
    protected Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Vector2.Max(Vector2.One, new Vector2(width, height));
        }
    }

    /// <summary>Shows a window that draws with GL where that works, and in software elsewhere.</summary>
    public static GameWindow Open(Vector2 size, ILogSink log)
    {
        GameWindow? window = GlWindow.TryCreate(size);
        var drawing = window != null ? "with GL" : $"in software ({SDL_GetError()})";
        window ??= SoftwareWindow.TryCreate(size)
            ?? throw new StartupException($"The window cannot be opened. Check the graphics driver: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(window.Handle, Screen.Width / 4, Screen.Height / 4);
        SDL_ShowWindow(window.Handle);
        log.Write(LogLevel.Info, $"Opened the window on {SDL_GetCurrentVideoDriver()}, drawing {drawing}.");
        return window;
    }

    /// <param name="draw">Fills a surface of that many pixels.</param>
    public abstract void Present(Action<SKCanvas, Vector2> draw);

    public Vector2 ToScreen(Vector2 inWindow)
    {
        var viewport = Screen.Viewport(PixelSize);
        return ((inWindow * SDL_GetWindowPixelDensity(Handle)) - viewport.Position) / viewport.Size * Screen.Size;
    }

    public Vector2 FromScreen(Vector2 onScreen)
    {
        var viewport = Screen.Viewport(PixelSize);
        return (viewport.Position + (onScreen / Screen.Size * viewport.Size)) / SDL_GetWindowPixelDensity(Handle);
    }

    public void SetIcon(SKImage icon)
    {
        using var pixels = new SKBitmap(icon.Width, icon.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        icon.ReadPixels(pixels.Info, pixels.GetPixels());
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public virtual void Dispose() => SDL_DestroyWindow(Handle);

    /// <returns>Null on failure.</returns>
    protected static SDL_Window* CreateHidden(Vector2 size, SDL_WindowFlags moreFlags = 0)
    {
        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow("Vyx", (int)size.X, (int)size.Y, Flags | moreFlags);
    }
}
