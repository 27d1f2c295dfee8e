namespace Vyx.Engine;

/// <summary>The desktop around the window.</summary>
public interface IShell
{
    /// <summary>Shows an http, https or mailto address in the user's browser or mail program.</summary>
    /// <returns>False when no program could be started for it.</returns>
    bool OpenUrl(Uri address);

    /// <summary>An input field took the keyboard. An input method shows its candidates beside this part of the screen.</summary>
    void StartTextInput(Rect field);

    void StopTextInput();
}
