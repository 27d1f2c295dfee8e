using SDL;
using static SDL.SDL3;

namespace Vyx.Desktop;

/// <summary>The connection to the desktop. Every other use of SDL lies within its lifetime.</summary>
internal sealed unsafe class Display : IDisposable
{
    // Leaves room for the title bar.
    private const float ShareOfDesktop = 0.9f;

    private Display()
    {
    }

    /// <summary>The screen at its own size, or as large as the desktop has room for.</summary>
    public Vector2 FirstWindowSize
    {
        get
        {
            var display = SDL_GetPrimaryDisplay();
            var natural = Screen.Size * Math.Max(1, SDL_GetDisplayContentScale(display));
            SDL_Rect usable;
            var room = SDL_GetDisplayUsableBounds(display, &usable) ? new Vector2(usable.w, usable.h) * ShareOfDesktop : natural;
            return Vector2.Round(new Rect(Vector2.Zero, Vector2.Min(natural, room)).Fit(Screen.Size).Size);
        }
    }

    /// <exception cref="StartupException">There is no desktop to show a window on.</exception>
    public static Display Connect()
    {
        SDL_SetAppMetadata("Vyx", typeof(Display).Assembly.GetName().Version!.ToString(3), "vyx");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Through XInput2 a very short click arrives twice when the window manager grabs and replays it.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Asked for a compositor that is not there, Wayland's library complains on the terminal.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // With no desktop, SDL may settle for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            SDL_Quit();
            throw new StartupException("There is no display to open the window on. Start Vyx from a desktop, or set DISPLAY.");
        }

        return new Display();
    }

    public void Dispose() => SDL_Quit();
}
