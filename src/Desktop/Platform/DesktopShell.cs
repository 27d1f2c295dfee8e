/*
 * Opens addresses in the user's desktop and switches text input on and off for the engine. Linux
 * goes through XdgOpen, other systems through SDL. Text input calls made before Window is set do
 * nothing.
 */
using SDL;
using static SDL.SDL3;

namespace Vyx.Desktop;

/// <summary>What the engine asks of the desktop. Text input goes to the window, once there is one.</summary>
internal sealed unsafe class DesktopShell(ILogSink log) : IShell
{
    public GameWindow? Window { get; set; }

    public Task<bool> OpenUrl(Uri address)
    {
        if (OperatingSystem.IsLinux())
        {
            return XdgOpen.Open(address, log);
        }

        if (SDL_OpenURL(address.AbsoluteUri))
        {
            return Task.FromResult(true);
        }

        // Logs only the scheme, so the rest of the address stays out of the log.
        EngineLog.Info($"The desktop could not open a {address.Scheme} address: {SDL_GetError()}");
        return Task.FromResult(false);
    }

    public void StartTextInput(Rect field)
    {
        if (Window is not { } window)
        {
            return;
        }

        var corner = window.FromScreen(field.Position);
        // Both corners are converted and then subtracted, so an offset that the conversion adds to
        // each point cancels out of the size.
        var size = window.FromScreen(field.Position + field.Size) - corner;
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window.Handle, &area, cursor: 0);
        SDL_StartTextInput(window.Handle);
    }

    public void StopTextInput()
    {
        if (Window != null)
        {
            SDL_StopTextInput(Window.Handle);
        }
    }
}
