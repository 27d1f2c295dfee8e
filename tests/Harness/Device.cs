using Microsoft.Extensions.Time.Testing;

namespace Vyx.Harness;

/// <summary>The machine that a headless game runs on. It outlives restarts, and records what the game does to it.</summary>
public sealed class Device : ISettings, IShell, IDisposable
{
    private LocalServer? mOwnServer;
    private Device? mServerOwner;

    public ContentLibrary Content { get; init; } = Repository.Content;

    /// <summary>Moves only when a player steps, or when a test advances it.</summary>
    public FakeTimeProvider Clock { get; init; } = new(new DateTimeOffset(2030, 4, 1, 9, 0, 0, TimeSpan.Zero));

    public Random Random { get; init; } = new(1);

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("vyx-").FullName;

    /// <summary>Starts as the shipped settings.</summary>
    public Dictionary<string, string> Settings { get; } = SettingsFile.Read(Path.Combine(Repository.Root, "settings.json"));

    public Network Network { get; } = new();

    /// <summary>Null, as by default, to run in silence: clips are then never synthesised.</summary>
    public Mixer? Mixer { get; init; }

    /// <summary>Reads and decodes assets on worker threads, as the game does, instead of in the frame that takes them.</summary>
    public bool LoadsInBackground { get; init; }

    /// <summary>Lets a test hold loads back, as a slow disk would.</summary>
    public Func<Task> LoadTime { get; set; } = () => Task.CompletedTask;

    public LogRecord Log { get; } = new();

    public AdvertScript Adverts { get; } = new();

    public AttributionRecord Attribution { get; } = new();

    public NotificationTray Notifications { get; } = new();

    /// <summary>When false, the device is a desktop without a program for web or mail addresses.</summary>
    public bool CanOpenUrls { get; set; } = true;

    /// <summary>The addresses that a program was started for.</summary>
    public List<Uri> OpenedUrls { get; } = [];

    public bool IsTextInputActive { get; private set; }

    /// <summary>Started when first needed. The game plays against it unless the setting "ApiUrl" names another.</summary>
    public LocalServer Server => mServerOwner?.Server ?? (mOwnServer ??= new LocalServer(Clock, new Random(ServerSeed)));

    public int ServerSeed { get; init; } = 1;

    string ISettings.this[string name] => (name, Settings.GetValueOrDefault(name, "")) switch
    {
        ("ApiUrl", "") => Server.ApiUrl.AbsoluteUri,
        var (_, value) => value,
    };

    /// <summary>A new device on the same clock and server. The server stops when this device is disposed of.</summary>
    public Device Another() => new() { Content = Content, Clock = Clock, mServerOwner = this };

    /// <summary>Makes a data folder on which the real game goes on from where this device and its server stand.</summary>
    public void CopyTo(string folder)
    {
        Directory.CreateDirectory(folder);
        Server.CopyTo(folder);
        File.Copy(Path.Combine(DataFolder, "preferences.json"), Path.Combine(folder, "preferences.json"));
    }

    public Host CreateHost() => new()
    {
        Content = Content,
        DataFolder = DataFolder,
        Clock = Clock,
        Random = Random,
        LoadsInBackground = LoadsInBackground,
        LoadTime = () => LoadTime(),
        Http = Network,
        Settings = this,
        Shell = this,
        Log = Log,
        Notifier = Notifications,
        Mixer = Mixer,
    };

    public void Dispose()
    {
        Network.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        mOwnServer?.Dispose();
    }

    Task<bool> IShell.OpenUrl(Uri address)
    {
        if (CanOpenUrls)
        {
            OpenedUrls.Add(address);
        }

        return Task.FromResult(CanOpenUrls);
    }

    void IShell.StartTextInput(Rect field) => IsTextInputActive = true;

    void IShell.StopTextInput() => IsTextInputActive = false;
}
