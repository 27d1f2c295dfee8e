using Vyx.Server;
using Vyx.Server.Storage;

namespace Vyx.Desktop;

/// <summary>The game in its window, with a server of its own unless another is named.</summary>
internal static class GameMode
{
    public static void Run(Client client, string? apiUrl, string dataPath, CancellationToken quit)
    {
        NativeHeap.KeepSmall();

        // What can be refused comes first, so that a refusal leaves nothing behind.
        var warmUp = new WarmUp(client);
        var settings = new DesktopSettings(apiUrl);
        if (settings.OtherServer == null)
        {
            // Loading SQLite takes far longer than the look through the saved game below, and can be done meanwhile.
            _ = Task.Run(Database.LoadEngine);
        }

        using var display = Display.Connect();
        warmUp.RequireFont();

        // The server looks through its database once more beside the window, but a refusal then would come too late.
        using var data = DataFolder.Claim(dataPath, settings.OtherServer == null ? Database.Check : null);

        using var log = new LogFile(data.Path, Console.Error);
        using var server = settings.OtherServer == null ? new OwnServer(new ServerOptions { DataFolder = data.Path }, log) : null;
        settings.OwnServer = server;

        using var speaker = new Speaker(log);
        using var notifier = DBusNotifier.Create(log);
        using var http = new SocketsHttpHandler { UseProxy = settings.OtherServer is { IsLoopback: false }, UseCookies = false };
        var shell = new DesktopShell(log);

        // The first scene is built on a thread of its own while this one opens the window. No other thread touches the
        // application meanwhile, and once it is handed over, only this one does.
        var starting = Task.Factory.StartNew(
            () => Start(client.FirstScene, new Host
            {
                Content = warmUp.WaitForContent(),
                DataFolder = data.Path,
                Clock = TimeProvider.System,
                Random = new Random(),
                Http = http,
                Settings = settings,
                Shell = shell,
                Log = log,
                Notifier = notifier,
                Mixer = speaker.Mixer,
                LoadsInBackground = true,
            }),
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default);
        using var window = OpenWindowBeside(starting, display, log);
        shell.Window = window;
        var application = starting.GetAwaiter().GetResult();
        warmUp.Icon.ContinueWith(icon => application.Post(() => window.SetIcon(icon.Result)), CancellationToken.None);

        var loop = new FrameLoop(application, window, speaker);
        loop.FirstPictureShown += () => LookAhead(client, warmUp, server, http);
        loop.RunUntil(() => quit.IsCancellationRequested || server is { HasFailed: true });
        application.Quit();
        GC.KeepAlive(warmUp);

        // Throws the reason if it was the server that ended the loop.
        server?.WaitForApiUrl();
        log.Write(LogLevel.Info, "Quit.");
    }

    /// <summary>Prepares for the player's first taps. Begun any earlier, this would hold up the first picture.</summary>
    private static void LookAhead(Client client, WarmUp warmUp, OwnServer? server, HttpMessageHandler http) => Task.Run(() =>
    {
        warmUp.ReadAhead(client.NextLayouts);
        server?.WarmUpAsync(http);
    });

    /// <summary>If the window cannot be opened, waits for the start to end, so that nothing uses what the caller frees.</summary>
    private static GameWindow OpenWindowBeside(Task starting, Display display, ILogSink log)
    {
        try
        {
            return GameWindow.Open(display.FirstWindowSize, log);
        }
        catch
        {
            Task.WaitAny(starting);
            throw;
        }
    }

    private static Application Start(string firstScene, Host host)
    {
        Application application;
        try
        {
            application = new Application(host);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Cannot read the saved game. Check the rights in {host.DataFolder}: {exception.Message}");
        }

        application.Start(firstScene);
        return application;
    }
}
