/*
 * Turns SDL events into calls on the engine's input. FrameLoop passes in the events that it does
 * not handle itself, and Translate picks the call by the event's type, dropping the rest. Pointer
 * positions go through the window's mapping to screen coordinates first. Two flags carry state
 * between events: one for a word still being composed, one for an Escape press that awaits its
 * release.
 */
using SDL;
using static SDL.SDL3;

namespace Vyx.Desktop;

/// <summary>Tells the engine what the mouse and the keyboard do: the left button is the finger, Escape the back key.</summary>
internal sealed class InputTranslator(GameWindow window, Input input)
{
    /// <summary>
    /// Already in screen coordinates, so it is passed on without At.
    /// </summary>
    private static readonly Vector2 sOutside = new(-1, -1);

    /// <summary>
    /// Set by a composition that has text, cleared by an empty one or by committed text. It counts
    /// only together with IsTakingText, so a flag left over when text input stops does not block
    /// the keys.
    /// </summary>
    private bool mIsComposing;
    private bool mIsBackDown;

    public void Translate(in SDL_Event received)
    {
        switch (received.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(At(received.motion.x, received.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when received.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PressPointer(At(received.button.x, received.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when received.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.ReleasePointer(At(received.button.x, received.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(At(received.wheel.mouse_x, received.wheel.mouse_y), received.wheel.y);
                break;

            // A drag goes on outside the window, and must not jump.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !IsLeftButtonDown():
                input.MovePointer(sOutside);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                mIsComposing = false;
                input.TypeText(received.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Compose(received.edit.GetText() ?? "");
                break;

            // While an input method composes, the keys are its own: Escape cancels the word and does not leave the screen.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !(mIsComposing && IsTakingText()):
                Press(received.key.key, received.key.mod);
                break;
            // Back is reported on release, and only after a press that got through. If Escape
            // cancels a composed word, its press was held back and the flag is still false, so the
            // release that follows does nothing, even though composing has ended by then.
            case SDL_EventType.SDL_EVENT_KEY_UP when received.key.key == SDL_Keycode.SDLK_ESCAPE && mIsBackDown:
                mIsBackDown = false;
                input.ReleaseBack();
                break;
        }
    }

    private static unsafe bool IsLeftButtonDown() => (SDL_GetMouseState(null, null) & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0;

    /// <summary>
    /// The masks cover the left and the right modifier key, and further modifiers do no harm:
    /// Ctrl+Shift+V pastes too.
    /// </summary>
    private static bool IsPaste(SDL_Keycode key, SDL_Keymod modifiers) => key switch
    {
        SDL_Keycode.SDLK_V => (modifiers & (OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL)) != 0,
        SDL_Keycode.SDLK_INSERT => (modifiers & SDL_Keymod.SDL_KMOD_SHIFT) != 0,
        _ => false,
    };

    /// <summary>
    /// Null for the other keys, which Press then ignores. Typed characters arrive as text input
    /// events instead.
    /// </summary>
    private static EditKey? EditKeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
        SDL_Keycode.SDLK_DELETE => EditKey.Delete,
        SDL_Keycode.SDLK_LEFT => EditKey.Left,
        SDL_Keycode.SDLK_RIGHT => EditKey.Right,
        SDL_Keycode.SDLK_HOME => EditKey.Home,
        SDL_Keycode.SDLK_END => EditKey.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
        _ => null,
    };

    private unsafe bool IsTakingText() => SDL_TextInputActive(window.Handle);

    /// <summary>
    /// With a pixel density of 2 and a viewport 800 pixels wide starting at 100, a window x of 250
    /// is pixel 500, which is 400 into the viewport: the middle of the screen.
    /// </summary>
    private Vector2 At(float x, float y) => window.ToScreen(new Vector2(x, y));

    private void Compose(string text)
    {
        mIsComposing = text != "";
        input.ComposeText(text);
    }

    private void Press(SDL_Keycode key, SDL_Keymod modifiers)
    {
        if (key == SDL_Keycode.SDLK_ESCAPE)
        {
            mIsBackDown = true;
        }
        else if (IsPaste(key, modifiers))
        {
            input.TypeText(SDL_GetClipboardText() ?? "");
        }
        else if (EditKeyOf(key) is { } editKey)
        {
            input.PressKey(editKey);
        }
    }
}
