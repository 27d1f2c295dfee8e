using System.Runtime.CompilerServices;
using Core.Ads.House;
using Core.TrackingSystem;

namespace Vyx.Harness;

/// <summary>Runs an application without a window, a frame at a time, and plays it as a person would.</summary>
public sealed partial class Player : IDisposable
{
    /// <summary>The scene that starts the whole game.</summary>
    public const string MainScene = "Main";

    public static readonly TimeSpan FrameTime = TimeSpan.FromTicks(166_667);

    private readonly string mFirstScene;
    private AudioListener? mListener;

    /// <param name="device">The player disposes of it.</param>
    public Player(Device device, string firstScene = MainScene)
    {
        Device = device;
        mFirstScene = firstScene;
        Launch();
    }

    public Device Device { get; }

    public LogRecord Log => Device.Log;

    public Application Application { get; private set; } = null!;

    /// <summary>The path of every clip that a source has started, in order.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>Starts the whole game on a new device: freshly installed, or signed up with an account in this state.</summary>
    public static Player InGame(Progress? progress = null) => new(progress?.InstallOn(new Device()) ?? new Device());

    /// <summary>Starts on a scene made of these objects, without the game.</summary>
    /// <param name="fixtures">More content, as texts by file name.</param>
    /// <param name="mixer">Null to run in silence.</param>
    public static Player InScene(string objects = "", Dictionary<string, string>? fixtures = null, Mixer? mixer = null)
    {
        var content = Repository.ContentWith(new(fixtures ?? []) { ["Scenes/Fixture.xml"] = $"<Scene>{objects}</Scene>" });
        return new Player(new Device { Content = content, Mixer = mixer }, "Fixture");
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Step(FrameTime);
        }
    }

    /// <summary>Runs one frame of the given length.</summary>
    public void Step(TimeSpan length)
    {
        // Workers take real time, which a headless frame hardly does.
        if (Device.LoadsInBackground && Application.Resources.IsLoading)
        {
            Application.WaitForArrival(TimeSpan.FromSeconds(1));
        }

        Device.Clock.Advance(length);
        Application.RunFrame();
        ListenForSounds();
        Log.ThrowOnUnexpectedErrors();
    }

    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds / FrameTime.TotalSeconds));

    public void WaitUntil(
        Func<bool> condition, double maxSeconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Application.MakeCurrent();
        for (var frames = maxSeconds / FrameTime.TotalSeconds; !condition(); frames--)
        {
            if (frames <= 0)
            {
                var lastLines = string.Join('\n', Log.Lines.TakeLast(8).Select(line => line.Text));
                throw new PlayerException(
                    $"Waited {maxSeconds} s in {Application.Stage.SceneName} for {what}. The log ends:\n{lastLines}");
            }

            Step();
        }
    }

    /// <summary>Quits and starts again on the same device.</summary>
    public void Restart()
    {
        Application.Quit();
        Launch();
    }

    public void Dispose()
    {
        Application.Quit();
        Device.Dispose();
        Log.ThrowOnUnexpectedErrors();
    }

    private void Launch()
    {
        Application = new Application(Device.CreateHost());
        AdSupply.Current = Device.Adverts;
        AttributionSource.Current = Device.Attribution;
        Application.Start(mFirstScene);
        ListenForSounds();
    }

    private void ListenForSounds()
    {
        if (Application.Listener is { } listener && listener != mListener)
        {
            mListener = listener;
            listener.SourceStarted += source => Sounds.Add(Path.ChangeExtension(source.Clip!.File, null));
        }
    }
}
