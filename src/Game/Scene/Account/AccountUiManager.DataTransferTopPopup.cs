/*
 * Offers the two sides of an account move: issuing a code or entering one. Initialize wires the
 * buttons, and Open decides whether a code can be issued. Either button leads to a sibling popup
 * through AccountUiManager.Instance, so InitializeAsync must have stored those popups before a
 * click.
 */
using Core.ResourceSystem;
using Game.PlayerData;
using Middleware.Network;

namespace Game.Scene.Account;

public sealed partial class AccountUiManager
{
    public sealed class DataTransferTopPopup(SceneObject root) : PopupWidgetBase(root)
    {
        private ButtonWidget mGetTransferCodeButton = null!;
        private ButtonWidget mSetTransferCodeButton = null!;

        public static ReadOnlyResourceRequest<DataTransferTopPopup> CreateAsync() =>
            UiWidgetExtensions.CreatePopupAsync("Popup_DataTransferTop", root => new DataTransferTopPopup(root));

        public override void Initialize()
        {
            mGetTransferCodeButton = FindDeep<ButtonWidget>("Button_GetTransferCode", this);
            mSetTransferCodeButton = FindDeep<ButtonWidget>("Button_SetTransferCode", this);
            mGetTransferCodeButton.OnClickedEvent += _ => IssueCode();
            mSetTransferCodeButton.OnClickedEvent += _ => AskForCode();
        }

        public override void Open()
        {
            base.Open();
            // Checked at each opening, because a finished transfer changes DisplayId. With a null
            // or empty id the button stays off.
            mGetTransferCodeButton.Interactable = !string.IsNullOrEmpty(ApiConfiguration.Instance.DisplayId);
        }

        private void IssueCode() =>
            new DataTransferGetRequest(new() { DeviceId = ApiConfiguration.Instance.DeviceId }).Send(reply =>
            {
                // Runs only once the reply is there, so this popup stays open while the request is
                // under way.
                Instance.mGetDataTransferCodePopup.Open(reply["code"].Text, reply["auth_number"].Int);
                Close();
            });

        private void AskForCode()
        {
            Instance.mSetDataTransferCodePopup.Open();
            Close();
        }
    }
}
