/*
 * Takes a transfer code and number, sends them with this device's id and acts on the answer. OK
 * runs SendCode, and the reply goes to OnAnswered: a refusal empties the inputs and leaves the
 * popup open, while a success closes it, stores the new DisplayId and offers the way back to the
 * title scene. The flag mCanClose controls closing, so code that wants this popup gone must set it
 * right before Close.
 */
using Core.Network;
using Core.ResourceSystem;
using Core.SceneSystem;
using Game.PlayerData;
using Middleware.CommonPopup;
using Middleware.Network;
using Middleware.SceneSystem;

namespace Game.Scene.Account;

public sealed partial class AccountUiManager
{
    /// <summary>Takes a code and number, and moves their account onto this device.</summary>
    public sealed class SetDataTransferCodePopup(SceneObject root) : PopupWidgetBase(root)
    {
        private const string MessageTitle = "データ引き継ぎ";
        private const string RefusedText = "引き継ぎコードあるいは認証番号が間違っています\nもう一度お試しください";
        private const string MovedText = "\nゲームアカウントのデータを引き継ぎました\n引き続きプレイをお楽しみ下さい\n"
            + "<color=red>古い端末での続けてプレイする事は出来ません\nご了承ください</color>";

        private InputWidget mTransferCodeInput = null!;
        private InputWidget mPasswordInput = null!;
        private ButtonWidget mOkButton = null!;
        /// <summary>
        /// Permits one Close. Cancel and a successful reply set it; Open and Close clear it.
        /// </summary>
        private bool mCanClose;

        public static ReadOnlyResourceRequest<SetDataTransferCodePopup> CreateAsync() =>
            UiWidgetExtensions.CreatePopupAsync("Popup_SetDataTransferCode", root => new SetDataTransferCodePopup(root));

        public override void Initialize()
        {
            mTransferCodeInput = FindDeep<InputWidget>("Input_TransferCode", this);
            mPasswordInput = FindDeep<InputWidget>("Input_Password", this);
            mOkButton = FindDeep<ButtonWidget>("Button_CmnOk", this);

            mTransferCodeInput.OnValueChangedEvent += _ => UpdateOkButton();
            mPasswordInput.OnValueChangedEvent += _ => UpdateOkButton();
            OnOkButtonClickedEvent += _ => SendCode();
            OnCancelButtonClickedEvent += _ =>
            {
                // Without this, Close would ignore a cancel just as it ignores OK.
                mCanClose = true;
                Instance.Open();
            };
        }

        public override void Open()
        {
            base.Open();
            // The inputs keep their text here, so the button has to follow what they still hold.
            UpdateOkButton();
            mCanClose = false;
        }

        /// <summary>Ignores the close that follows OK, so that a mistyped code can be entered again.</summary>
        public override void Close()
        {
            if (mCanClose)
            {
                base.Close();
            }

            // Runs after an ignored close too, so a permission never outlasts one call.
            mCanClose = false;
        }

        private void UpdateOkButton() => mOkButton.Interactable = mTransferCodeInput.Text != "" && mPasswordInput.Text != "";

        /// <summary>
        /// Text that is no int, such as "12a" or 3000000000, goes out as 0, and the reply then
        /// decides what the player sees.
        /// </summary>
        private void SendCode() => new DataTransferSetRequest(new()
        {
            DeviceId = ApiConfiguration.Instance.DeviceId,
            Code = mTransferCodeInput.Text,
            AuthNumber = int.TryParse(mPasswordInput.Text, out var number) ? number : 0,
        }).Send(OnAnswered);

        private void OnAnswered(JsonNode reply)
        {
            if (!reply["success"].Bool)
            {
                // Both values must be typed again, as the reply doesn't tell which one was wrong.
                mTransferCodeInput.Text = mPasswordInput.Text = "";
                ErrorPopup.Instance.Open(MessageTitle, RefusedText, "OK");
                return;
            }

            // Has to come before Close, which would otherwise do nothing.
            mCanClose = true;
            Close();
            // DataTransferTopPopup reads this id when it opens, to decide whether a code can be
            // issued.
            ApiConfiguration.Instance.DisplayId = reply["inquiry_number"].Text;
            // The title scene is loaded from the callback handed to the popup, not at this point.
            ErrorPopup.Instance.Open(
                MessageTitle, MovedText, () => LoadingManager.Instance.LoadTitleScene(SceneLoadingType.None), "OK");
        }
    }
}
