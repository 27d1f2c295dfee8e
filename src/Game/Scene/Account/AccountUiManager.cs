namespace Game.Scene.Account;

/// <summary>The title's popups: consent, and the three that move an account between devices.</summary>
public sealed partial class AccountUiManager
{
    private static readonly AppLocal<AccountUiManager?> sInstance = new();

    private DataTransferTopPopup mDataTransferTopPopup = null!;
    private SetDataTransferCodePopup mSetDataTransferCodePopup = null!;
    private GetDataTransferCodePopup mGetDataTransferCodePopup = null!;

    /// <summary>That of the title screen shown last.</summary>
    public static AccountUiManager Instance => sInstance.Value!;

    public PrivacyPolicyPopup PrivacyPolicyPopupInstance { get; private set; } = null!;

    public IEnumerator InitializeAsync()
    {
        sInstance.Value = this;
        yield return DataTransferTopPopup.CreateAsync().OnReady(popup => mDataTransferTopPopup = popup);
        yield return SetDataTransferCodePopup.CreateAsync().OnReady(popup => mSetDataTransferCodePopup = popup);
        yield return PrivacyPolicyPopup.CreateAsync().OnReady(popup => PrivacyPolicyPopupInstance = popup);
        yield return GetDataTransferCodePopup.CreateAsync().OnReady(popup => mGetDataTransferCodePopup = popup);
    }

    /// <summary>Opens the choice between issuing a code and entering one.</summary>
    public void Open() => mDataTransferTopPopup.Open();
}
