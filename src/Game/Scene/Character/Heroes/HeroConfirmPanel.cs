using Game.Adv;

namespace Game.Scene.Character;

/// <summary>Asks over a list whether to pay for something. The question stands in the dialogue box.</summary>
public abstract class HeroConfirmPanel : RowWidget
{
    private readonly ButtonWidget mOkButton;

    protected HeroConfirmPanel(GroupWidget root)
        : base(root)
    {
        mOkButton = FindDeep<ButtonWidget>("Button_Ok", root);
        mOkButton.OnClickedEvent += _ => OnOkButtonClickedEvent?.Invoke(this);
        FindDeep<ButtonWidget>("Button_Cancel", root).OnClickedEvent += _ => OnCancelButtonClickedEvent?.Invoke();
    }

    public event Action<HeroConfirmPanel>? OnOkButtonClickedEvent;

    public event Action? OnCancelButtonClickedEvent;

    protected void Ask(string question, bool canPay)
    {
        AdvManager.Instance.SetHelpText(question);
        mOkButton.Interactable = canPay;
    }
}
