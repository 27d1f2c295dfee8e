namespace Vyx.Engine;

/// <summary>A switch. It shows its child "On" while it is on and its child "Off" while it is off; both are optional.</summary>
public sealed class Toggle : Selectable
{
    /// <summary>Raised at once on every change, whether the player or code made it.</summary>
    public event Action<bool>? ValueChanged;

    [Authored]
    public bool IsOn
    {
        get;
        set
        {
            if (Set(ref field, value))
            {
                ShowState();
                ValueChanged?.Invoke(value);
            }
        }
    }

    protected internal override void OnCreate() => ShowState();

    private protected override void OnClick() => IsOn = !IsOn;

    private void ShowState()
    {
        Owner?.FindChild("On")?.SetActive(IsOn);
        Owner?.FindChild("Off")?.SetActive(!IsOn);
    }
}
