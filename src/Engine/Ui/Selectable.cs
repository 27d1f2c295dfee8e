namespace Vyx.Engine;

/// <summary>A control whose subtree brightens under the pointer, sinks while pressed, and is grey while disabled.</summary>
public abstract class Selectable : Component, IPointerHandler
{
    private const float PressDepth = 2;

    private static readonly Color sHoverTint = new(1.14f, 1.14f, 1.14f);
    private static readonly Color sPressTint = new(0.82f, 0.82f, 0.82f);
    private static readonly Color sDisabledTint = new(0.62f, 0.64f, 0.76f);

    private bool mIsHovered;
    private bool mIsPressed;

    [Authored]
    public bool Interactable { get; set => Set(ref field, value); } = true;

    /// <summary>Keeps the normal look while disabled, for a control that is mainly there to be read.</summary>
    [Authored]
    public bool KeepsLook { get; set; }

    void IPointerHandler.OnPointerEnter() => Set(ref mIsHovered, true);

    void IPointerHandler.OnPointerExit() => Set(ref mIsHovered, false);

    void IPointerHandler.OnPointerDown() => Set(ref mIsPressed, true);

    void IPointerHandler.OnPointerUp() => Set(ref mIsPressed, false);

    void IPointerHandler.OnPointerClick()
    {
        if (Interactable)
        {
            OnClick();
        }
    }

    private protected abstract void OnClick();

    internal override void Affect(ref DrawState state)
    {
        if (Interactable && mIsHovered)
        {
            state.Tint *= mIsPressed ? sPressTint : sHoverTint;
            state.Sink += mIsPressed ? PressDepth : 0;
        }
        else if (!Interactable && !KeepsLook)
        {
            state.Tint *= sDisabledTint;
            state.IsGreyed = true;
        }
    }
}
