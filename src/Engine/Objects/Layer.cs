namespace Vyx.Engine;

/// <summary>The planes of the screen, from back to front.</summary>
public enum Layer
{
    Background,
    UI,
    Popup,
    Overlay,
}
