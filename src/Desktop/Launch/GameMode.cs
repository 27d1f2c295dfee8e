using Vyx.Server;

namespace Vyx.Desktop;

/// <summary>The game in its window, with a server of its own unless another is named.</summary>
internal static class GameMode
{
    private static readonly TimeSpan sTimeToFirstPicture = TimeSpan.FromMilliseconds(150);

    public static void Run(Client client, string? apiUrl, string dataPath, CancellationToken quit)
    {
        NativeHeap.KeepSmall();

        // What can be refused comes first, so that a refusal leaves nothing behind.
        var warmUp = new WarmUp(client);
        var settings = new DesktopSettings(apiUrl);
        using var display = Display.Connect();
        warmUp.RequireFont();
        using var data = DataFolder.Claim(dataPath);

        using var log = new LogFile(data.Path, Console.Error);
        using var server = settings.OtherServer == null ? new OwnServer(new ServerOptions { DataFolder = data.Path }, log) : null;
        settings.OwnServer = server;

        using var window = GameWindow.Open(display.FirstWindowSize, log);
        using var speaker = new Speaker(log);
        using var notifier = DBusNotifier.Create(log);
        using var http = new SocketsHttpHandler { UseProxy = settings.OtherServer is { IsLoopback: false }, UseCookies = false };
        var application = CreateApplication(new Host
        {
            Content = warmUp.WaitForContent(),
            DataFolder = data.Path,
            Clock = TimeProvider.System,
            Random = new Random(),
            Http = http,
            Settings = settings,
            Shell = new DesktopShell(window),
            Log = log,
            Notifier = notifier,
            Mixer = speaker.Mixer,
            LoadsInBackground = true,
        });
        warmUp.Icon.ContinueWith(icon => application.Post(() => window.SetIcon(icon.Result)), CancellationToken.None);

        application.Start(client.FirstScene);
        Task.Delay(sTimeToFirstPicture, quit).ContinueWith(_ => LookAhead(client, warmUp, server), quit);
        new FrameLoop(application, window, speaker).RunUntil(() => quit.IsCancellationRequested || server is { HasFailed: true });
        application.Quit();
        GC.KeepAlive(warmUp);

        // Throws the reason if it was the server that ended the loop.
        server?.WaitForApiUrl();
        log.Write(LogLevel.Info, "Quit.");
    }

    /// <summary>Prepares for the player's first taps. Begun any earlier, this would hold up the first picture.</summary>
    private static void LookAhead(Client client, WarmUp warmUp, OwnServer? server)
    {
        warmUp.ReadAhead(client.NextLayouts);
        server?.WarmUpAsync();
    }

    private static Application CreateApplication(Host host)
    {
        try
        {
            return new Application(host);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Cannot read the saved game. Check the rights in {host.DataFolder}: {exception.Message}");
        }
    }
}
