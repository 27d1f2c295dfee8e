using System.Text.Json;

namespace Vyx.Desktop;

/// <summary>The settings file beside the program, with "ApiUrl" answering for whichever server is in use.</summary>
internal sealed class DesktopSettings : ISettings
{
    private const string ApiUrlName = "ApiUrl";

    private readonly Dictionary<string, string> mValues;

    /// <param name="apiUrl">From the command line; it goes before the file's.</param>
    public DesktopSettings(string? apiUrl)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "settings.json");
        try
        {
            mValues = SettingsFile.Read(path);
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Mend or restore {path}: {exception.Message}");
        }

        if (apiUrl != null || mValues.TryGetValue(ApiUrlName, out apiUrl) && apiUrl != "")
        {
            OtherServer = ServerAddress.ToPlayAgainst(apiUrl);
        }
    }

    /// <summary>The server that the user named, or null if the game is to start its own.</summary>
    public Uri? OtherServer { get; }

    public OwnServer? OwnServer { get; set; }

    public string this[string name] =>
        name == ApiUrlName ? WaitForApiUrl()?.AbsoluteUri ?? "" : mValues.GetValueOrDefault(name, "");

    // A failed start is not thrown into the client's code: the frame loop sees it and ends the program.
    private Uri? WaitForApiUrl() => OwnServer?.WaitForStart() == true ? OwnServer.WaitForApiUrl() : OtherServer;
}
