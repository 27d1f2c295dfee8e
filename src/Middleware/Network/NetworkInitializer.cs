/*
 * Connects the API client's events to popups. Initialize, called from ApiConfiguration.OnCreated,
 * ties the connecting popup to the begin and end of a connection, and registers a default error
 * handler plus one for each of three result codes. Each of these handlers opens the error popup
 * with its text and buttons, then logs the failure. The buttons lead to the title scene, the store
 * page or a resend of the request.
 */
using Core.Network;
using Core.SceneSystem;
using Middleware.CommonPopup;
using Middleware.SceneSystem;

namespace Middleware.Network;

/// <summary>Shows the player what the API client does: a popup while it is busy, and one for each kind of failure.</summary>
public static class NetworkInitializer
{
    private const string ToTitleLabel = "タイトルに戻る";
    private const string NoConnectionText = "通信する事が出来ませんでした\n通信状態を確認し、再度お試しください";

    public static void Initialize()
    {
        var client = ApiClient.Instance;
        // These subscriptions add up, so a second call to Initialize would open and close the
        // popup twice for each connection.
        client.OnBeginConnectionEvent += NetworkConnectingPopup.Instance.Open;
        client.OnEndConnectionEvent += NetworkConnectingPopup.Instance.Close;
        client.RegisterDefaultErrorHandler(OnNetworkResponseError_Default);
        client.RegistErrorHandler(NetworkErrorType.Special_Maintanance, OnNetworkResponseError_Maintain);
        client.RegistErrorHandler(NetworkErrorType.Special_ClientVersionError, OnNetworkResponseError_ClientVersionError);
        client.RegistErrorHandler(
            NetworkErrorType.Special_DeprecatedDeviceIdError, OnNetworkResponseError_DeprecatedDeviceIdError);
    }

    /// <summary>Not registered: the server has no result code for outdated resources.</summary>
    public static void OnNetworkResponseError_ResourceVersionError(IRequestError error) => OnNetworkResponseError_Maintain(error);

    /// <summary>Checks nothing ahead of time: a missing connection shows when a request fails.</summary>
    public static void CheckNetworkStatus()
    {
    }

    /// <summary>Leads nowhere, since every resource ships with the game.</summary>
    public static void GotoDownloadPage()
    {
    }

    private static void OnNetworkResponseError_Default(IRequestError error)
    {
        // Codes 1 to 99 show the server's own detail text. Others, such as -3 for a network error
        // or an HTTP status like 500, show the connection text instead.
        var isServerCode = error.ErrorType is >= 1 and <= 99;
        var text = WithCode(error, isServerCode ? error.ErrorMessageDetail : NoConnectionText);
        if (ApiConfiguration.Instance.CanRetry)
        {
            ErrorPopup.Instance.Open(text, GotoTitle, error.Resend, ToTitleLabel, "リトライ");
        }
        else
        {
            ErrorPopup.Instance.Open(text, GotoTitle, ToTitleLabel, "キャンセル");
        }

        LogError(error, $"Error:\n{error.ErrorMessage}\nErrorDetail:\n{error.ErrorMessageDetail}");
    }

    private static void OnNetworkResponseError_Maintain(IRequestError error) =>
        ShowOneWayOut(error, error.ErrorMessageDetail, ToTitleLabel, GotoTitle);

    private static void OnNetworkResponseError_ClientVersionError(IRequestError error) =>
        ShowOneWayOut(error, error.ErrorMessageDetail, "ダウンロード", GotoAppStore);

    /// <summary>
    /// Nothing is erased until the button is clicked. ClearAccount then blanks the stored device
    /// id, and the next read of DeviceId makes a new one.
    /// </summary>
    private static void OnNetworkResponseError_DeprecatedDeviceIdError(IRequestError error) =>
        ShowOneWayOut(error, WithCode(error, error.ErrorMessageDetail), ToTitleLabel, () =>
        {
            GotoTitle();
            ApiConfiguration.Instance.ClearAccount();
        });

    private static void ShowOneWayOut(IRequestError error, string? text, string label, Action onClicked)
    {
        // A null detail becomes empty text here. Text from WithCode is never null, since
        // interpolation turns a null into nothing.
        ErrorPopup.Instance.Open(text ?? "", onClicked, label);
        LogError(error, $"{error.ErrorMessage}\n{error.ErrorMessageDetail}");
    }

    private static string WithCode(IRequestError error, string? text) => $"通信エラー:{error.ErrorType}\n{text}";

    private static void LogError(IRequestError error, string details) =>
        EngineLog.Error($"NetworkError:{error.ErrorType}\nUrl:{error.Path}\n{details}");

    private static void GotoTitle() => LoadingManager.Instance.LoadTitleScene(SceneLoadingType.None);

    private static void GotoAppStore() => WebPages.OpenStore();
}
