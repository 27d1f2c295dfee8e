/*
 * Asks for consent with two toggles and ties the OK button to them. A change of either toggle and
 * each opening run UpdateOkButton, which works out the button's state afresh. Two further buttons
 * open the pages to be read, and leave the toggles alone.
 */
using Core.ResourceSystem;
using Middleware.Network;

namespace Game.Scene.Account;

public sealed partial class AccountUiManager
{
    /// <summary>Asks for consent to the terms and to the privacy policy. OK needs both.</summary>
    public sealed class PrivacyPolicyPopup(SceneObject root) : PopupWidgetBase(root)
    {
        private ToggleWidget mToggle1 = null!;
        private ToggleWidget mToggle2 = null!;
        private ButtonWidget mOkButton = null!;

        public static ReadOnlyResourceRequest<PrivacyPolicyPopup> CreateAsync() =>
            UiWidgetExtensions.CreatePopupAsync("Popup_PrivacyPolicy", root => new PrivacyPolicyPopup(root));

        public override void Initialize()
        {
            mToggle1 = FindDeep<ToggleWidget>("Toggle_Toggle1", this);
            mToggle2 = FindDeep<ToggleWidget>("Toggle_Toggle2", this);
            mOkButton = FindDeep<ButtonWidget>("Button_CmnOk", this);

            // The handlers ignore the new value they get, because the button depends on both
            // toggles together.
            mToggle1.OnValueChangedEvent += _ => UpdateOkButton();
            mToggle2.OnValueChangedEvent += _ => UpdateOkButton();
            FindDeep<ButtonWidget>("Button_Button1", this).OnClickedEvent += _ => WebPages.OpenTerm();
            FindDeep<ButtonWidget>("Button_Button2", this).OnClickedEvent += _ => WebPages.OpenPrivacy();
        }

        public override void Open()
        {
            base.Open();
            // Consent given at an earlier opening doesn't count for this one.
            mToggle1.IsOn = mToggle2.IsOn = false;
            // Called directly, so that the button is right even if toggles that were already off
            // raise no event.
            UpdateOkButton();
        }

        private void UpdateOkButton() => mOkButton.Interactable = mToggle1.IsOn && mToggle2.IsOn;
    }
}
