namespace Vyx.Engine;

/// <summary>The desktop around the window.</summary>
public interface IShell
{
    /// <summary>Shows an http, https or mailto address in the user's browser or mail program.</summary>
    /// <returns>
    /// False when no program took it. Some desktops tell that only once their opener has ended, on another thread.
    /// </returns>
    Task<bool> OpenUrl(Uri address);

    /// <summary>An input field took the keyboard. An input method shows its candidates beside this part of the screen.</summary>
    void StartTextInput(Rect field);

    void StopTextInput();
}
