/*
 * Passes the click hook of its base class on as an event.
 */
namespace Vyx.Engine;

public sealed class Button : Selectable
{
    public event Action? Clicked;

    private protected override void OnClick() => Clicked?.Invoke();
}
