using System.Text;
using Core.Network;
using Core.NotificationSystem;
using Core.SaveData;
using Middleware.Network.Internal;

namespace Middleware.Network;

/// <summary>
/// This game's server address, wire format and credentials. The device id is the account's only lasting secret; the nonce
/// and the token stay in memory. Bodies and replies carry all three, and so are never logged.
/// </summary>
public sealed class ApiConfiguration : IApiConfiguration
{
    public const string Key_UrlIndex = "ApiConfiguration.UrlIndex";
    public const string Key_DeviceId = "Game.DeviceId";
    public const string Key_DisplayId = "Game.DisplayId";

    private static readonly string[] sUrlSettings = ["ApiUrl"];
    private static readonly AppLocal<ApiConfiguration> sInstance = new(() => new ApiConfiguration());

    private ApiConfiguration()
    {
        UrlIndex = SaveDataManager.GameData.GetInt(Key_UrlIndex, 0);
        if (UrlIndex < 0 || UrlIndex >= sUrlSettings.Length)
        {
            SwitchUrlIndex(0);
        }

        Reset();
    }

    public static ApiConfiguration Instance => sInstance.Value;

    /// <summary>The base addresses. Read them as late as possible: the settings may wait for the server to start.</summary>
    public static IReadOnlyList<string> UrlBaseList => [.. sUrlSettings.Select(name => Application.Current.Host.Settings[name])];

    public int UrlIndex { get; private set; }

    /// <summary>Empty when the configured address is refused, so that every request fails without leaving the machine.</summary>
    public string UrlBase
    {
        get
        {
            var url = UrlBaseList[UrlIndex];
            if (IsSafeForCredentials(url))
            {
                return url.EndsWith('/') ? url : $"{url}/";
            }

            EngineLog.Error($"Refused the API address \"{url}\": it must be https, or http on this machine.");
            return "";
        }
    }

    public INetworkErrorType NetworkErrorType { get; } = new NetworkErrorType();

    public ISignupRequest SignupRequest { get; private set; } = null!;

    public ISigninRequest SigninRequest { get; private set; } = null!;

    public string Nonce { get; internal set; } = "";

    public string AuthToken { get; internal set; } = "";

    public bool IsSignedUp => Nonce != "";

    public bool IsSignedIn => AuthToken != "";

    public bool IsTutorialFinished { get; set; }

    /// <summary>Whether the default error popup offers to send the request again.</summary>
    public bool CanRetry { get; set; }

    /// <summary>Made and stored when first needed.</summary>
    public string DeviceId
    {
        get
        {
            var id = SaveDataManager.GameData.GetString(Key_DeviceId, "");
            if (id == "")
            {
                // A credential, so not drawn from the host's random source, which may be seeded.
                DeviceId = id = Guid.NewGuid().ToString();
            }

            return id;
        }
        set => SaveDataManager.GameData.SetString(Key_DeviceId, value);
    }

    /// <summary>The account's inquiry number; empty before the first sign-in.</summary>
    public string DisplayId
    {
        get => SaveDataManager.GameData.GetString(Key_DisplayId, "");
        set => SaveDataManager.GameData.SetString(Key_DisplayId, value);
    }

    public void OnCreated() => NetworkInitializer.Initialize();

    public void Reset()
    {
        SignupRequest = new SignupRequest();
        SigninRequest = new SigninRequest();
        IsTutorialFinished = false;
        AuthToken = "";
        Nonce = "";
    }

    public void SwitchUrlIndex(int index)
    {
        if (index != UrlIndex)
        {
            SaveDataManager.GameData.SetInt(Key_UrlIndex, index);
            UrlIndex = index;
            Reset();
        }
    }

    /// <summary>Lets go of the account for good: the next login signs up as a new device.</summary>
    public void ClearAccount()
    {
        NotificationManager.Instance.ClearAllLocalNotification();
        DeviceId = "";
        DisplayId = "";
        Reset();
    }

    public void OpenContactUs() => SupportMail.Open(DisplayId);

    public IReadOnlyList<KeyValuePair<string, string>> OnGenerateHttpHeaders()
    {
        List<KeyValuePair<string, string>> headers = IsSignedIn ? [new("Authorization", $"Bearer {AuthToken}")] : [];
        headers.Add(new("Content-Type", "application/json"));
        headers.Add(new("AppVersion", Application.Version));
        headers.Add(new("DeviceId", DeviceId));
        headers.Add(new("DeviceOS", "android"));
        return headers;
    }

    public byte[] OnPackageUploadData<U>(U uploadData)
        where U : IJsonFormatter => Encoding.ASCII.GetBytes(uploadData.ToJsonString());

    public IDownloadPackage<D> OnUnpackageDownloadData<D>(byte[] body)
        where D : IJsonParser, new() => DownloadPackage<D>.ParseJsonString(Encoding.UTF8.GetString(body));

    private static bool IsSafeForCredentials(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address)
        && address is { Scheme: "https" } or { Scheme: "http", IsLoopback: true };
}
