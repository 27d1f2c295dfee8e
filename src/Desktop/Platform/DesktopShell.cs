using SDL;
using static SDL.SDL3;

namespace Vyx.Desktop;

internal sealed unsafe class DesktopShell(GameWindow window) : IShell
{
    public void OpenUrl(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            EngineLog.Warning($"No program could be started for a {address.Scheme} address: {SDL_GetError()}");
        }
    }

    public void StartTextInput(Rect field)
    {
        var corner = window.FromScreen(field.Position);
        var size = window.FromScreen(field.Position + field.Size) - corner;
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window.Handle, &area, cursor: 0);
        SDL_StartTextInput(window.Handle);
    }

    public void StopTextInput() => SDL_StopTextInput(window.Handle);
}
