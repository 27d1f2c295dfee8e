using Middleware.SoundSystem;

namespace Game.Scene.Character;

/// <summary>An owned piece in the list, with a button to put it on or to take it off.</summary>
public sealed class EquipmentSelectionWidget : DescribedEquipmentRow
{
    private readonly ButtonWidget mSetButton;
    private readonly ButtonWidget mRemoveButton;

    public EquipmentSelectionWidget(GroupWidget root)
        : base(root)
    {
        mSetButton = BindButton("Button_Set");
        mRemoveButton = BindButton("Button_Remove");
        IsSet = true;
    }

    public event Action<EquipmentSelectionWidget>? OnClickedEvent;

    /// <summary>True when the row offers to put its piece on, false when the hero wears it.</summary>
    public bool IsSet
    {
        get;
        set
        {
            field = value;
            mSetButton.SetActive(value);
            mRemoveButton.SetActive(!value);
        }
    }

    private ButtonWidget BindButton(string name)
    {
        var button = FindDeep<ButtonWidget>(name, mRootWidget);
        button.SfxId = SoundId.Sfx_BattleSe_23;
        button.OnClickedEvent += _ => OnClickedEvent?.Invoke(this);
        return button;
    }
}
