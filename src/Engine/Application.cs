using System.Collections.Concurrent;

namespace Vyx.Engine;

/// <summary>One run of a client, from its first scene to its quit. The host calls <see cref="RunFrame"/> in a loop.</summary>
public sealed class Application
{
    [ThreadStatic]
    private static Application? sCurrent;

    private readonly ConcurrentQueue<Action> mMessages = new();

    // Set from any thread when something has arrived for the next frame to deliver.
    private readonly ManualResetEventSlim mArrival = new(initialState: false, spinCount: 0);

    public Application(Host host)
    {
        Host = host;
        MakeCurrent();
        Clock = new GameClock(host.Clock);
        Preferences = new Preferences(Path.Combine(host.DataFolder, "preferences.json"));
        Resources = new Resources(this);
        Web = new WebClient(host, RingWhenDone);
        Input = new Input(this);
        Notifications = new Notifications(this);
    }

    /// <summary>The application of the calling thread. Client code has none on any other thread than the main one.</summary>
    public static Application Current => sCurrent ?? throw new InvalidOperationException("No application runs on this thread.");

    /// <summary>Three numbers, such as "1.0.0".</summary>
    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    public Host Host { get; }

    public Stage Stage { get; } = new();

    public Screen Screen { get; } = new();

    public Input Input { get; }

    public Resources Resources { get; }

    public Preferences Preferences { get; }

    public WebClient Web { get; }

    public Notifications Notifications { get; }

    public AudioListener? Listener { get; internal set; }

    /// <summary>The address below which <see cref="Web"/> serves the files of the content's "Package" folder.</summary>
    public string DataPath => WebClient.PackageName;

    public string PersistentDataPath => Host.DataFolder;

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether the host should keep running frames while the window is minimised.</summary>
    public bool RunInBackground { get; set; } = true;

    public bool KeepsScreenAwake { get; set; }

    public bool HasQuit { get; private set; }

    internal GameClock Clock { get; }

    internal JobList DelayedCalls { get; } = new();

    internal JobList Tweens { get; } = new();

    internal JobList Routines { get; } = new();

    internal Dictionary<object, object?> Locals { get; } = [];

    /// <summary>Lets one thread take turns between several applications.</summary>
    public void MakeCurrent() => sCurrent = this;

    /// <summary>Puts the first scene on the stage. Its components start the client.</summary>
    public void Start(string firstScene) =>
        Stage.Replace(Resources.Load<Prefab>(firstScene) ?? throw new ArgumentException($"No scene is named {firstScene}."));

    /// <summary>Runs an action at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action message)
    {
        mMessages.Enqueue(message);
        Ring();
    }

    /// <summary>
    /// Lets a host that sleeps between frames wake as soon as a reply, a load or a message has arrived, so that a chain of
    /// them does not wait a frame at each link.
    /// </summary>
    /// <returns>Whether something arrived before the time was up.</returns>
    public bool WaitForArrival(TimeSpan timeout)
    {
        var hasArrived = mArrival.Wait(timeout);

        // Before the next frame delivers, so that whatever arrives later rings again.
        mArrival.Reset();
        return hasArrived;
    }

    /// <summary>
    /// Called on the arriving thread whenever something arrives, for a host that waits on events of its own rather than
    /// in <see cref="WaitForArrival"/>. The arrival is still there for <see cref="WaitForArrival"/> to take.
    /// </summary>
    public Action? OnArrival { get; set; }

    /// <summary>Wakes a waiting host once the work has ended, whatever its outcome.</summary>
    internal void RingWhenDone(Task work) => work.ContinueWith(
        static (_, application) => ((Application)application!).Ring(),
        this,
        CancellationToken.None,
        TaskContinuationOptions.ExecuteSynchronously,
        TaskScheduler.Default);

    internal void Ring()
    {
        mArrival.Set();
        OnArrival?.Invoke();
    }

    /// <summary>Hands a web or mail address to the desktop. Every other kind of address is refused.</summary>
    /// <param name="notOpened">Called in a later frame if the address was refused or nothing on the desktop took it.</param>
    public void OpenUrl(string url, Action? notOpened = null)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https" or "mailto"))
        {
            EngineLog.Warning($"Refused to open {url}");
            Post(() => notOpened?.Invoke());
            return;
        }

        Host.Shell.OpenUrl(address).ContinueWith(
            opened =>
            {
                if (opened is not { IsCompletedSuccessfully: true, Result: true })
                {
                    Post(() =>
                    {
                        EngineLog.Warning($"No program could be started for a {address.Scheme} address");
                        notOpened?.Invoke();
                    });
                }
            },
            TaskContinuationOptions.ExecuteSynchronously);
    }

    /// <param name="draw">Called once the frame is laid out, unless the screen looks as it did when last drawn.</param>
    public void RunFrame(Action? draw = null)
    {
        MakeCurrent();
        Clock.BeginFrame();

        Resources.DeliverFinished();
        Web.DeliverFinished();
        DeliverMessages();
        Notifications.DeliverDue();

        Stage.RunFirstFrames();
        Input.Dispatch();
        while (Clock.TryBeginPhysicsStep())
        {
            Stage.Run(FrameHook.PhysicsStep);
        }

        Stage.Run(FrameHook.Update);
        DelayedCalls.Advance();
        Tweens.Advance();
        Stage.Run(FrameHook.Animate);
        Routines.Advance();
        Stage.Run(FrameHook.LateUpdate);

        Stage.RunFirstFrames();
        Screen.LayOut();
        if (Screen.NeedsDrawing && draw != null)
        {
            Guard(draw);
        }

        Stage.Run(FrameHook.EndOfFrame);
    }

    /// <summary>Tells every component that the application ends, then takes the stage down.</summary>
    public void Quit()
    {
        if (HasQuit)
        {
            return;
        }

        MakeCurrent();
        HasQuit = true;
        Input.Focus(null);
        Stage.Quit();
        Web.AbortAll();
        Screen.ReleaseBitmaps();
    }

    /// <summary>Runs client code so that its failure is logged and the frame goes on.</summary>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }

    public static void Guard(Action callback) => Guard(callback, static action => action());

    private void DeliverMessages()
    {
        // Counted first: what a message posts waits for the next frame.
        for (var waiting = mMessages.Count; waiting > 0 && mMessages.TryDequeue(out var message); waiting--)
        {
            Guard(message);
        }
    }
}
