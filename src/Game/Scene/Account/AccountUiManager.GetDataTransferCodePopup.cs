/*
 * Shows an issued code and its number in two text widgets. Initialize has to find the widgets
 * first; Open(string, int) then fills them in and calls the inherited Open.
 */
using Core.ResourceSystem;

namespace Game.Scene.Account;

public sealed partial class AccountUiManager
{
    /// <summary>Shows the code and number that take this device's account to another.</summary>
    public sealed class GetDataTransferCodePopup(SceneObject root) : PopupWidgetBase(root)
    {
        private TextWidget mTransferCode = null!;
        private TextWidget mPassword = null!;

        public static ReadOnlyResourceRequest<GetDataTransferCodePopup> CreateAsync() =>
            UiWidgetExtensions.CreatePopupAsync("Popup_GetDataTransferCode", root => new GetDataTransferCodePopup(root));

        public override void Initialize()
        {
            mTransferCode = FindDeep<TextWidget>("String_TransferCode", this);
            mPassword = FindDeep<TextWidget>("String_Password", this);
        }

        public void Open(string transferCode, int authNumber)
        {
            // Both texts are set before the popup opens, so those of an earlier code don't appear.
            mTransferCode.Text = $"引き継ぎコード：{transferCode}";
            // Written without padding: the number 42 shows as 42.
            mPassword.Text = $"暗証番号：{authNumber}";
            Open();
        }
    }
}
