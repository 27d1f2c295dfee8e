namespace Vyx.Engine;

/// <summary>Everything that an application gets from the machine it runs on.</summary>
public sealed record Host
{
    public required ContentLibrary Content { get; init; }

    /// <summary>An existing folder for the preferences and whatever else outlives the run.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Paces the frames and tells the wall time.</summary>
    public required TimeProvider Clock { get; init; }

    public required Random Random { get; init; }

    public required HttpMessageHandler Http { get; init; }

    public required ISettings Settings { get; init; }

    public required IShell Shell { get; init; }

    public required ILogSink Log { get; init; }

    /// <summary>Null on a desktop that is known to have no notification service.</summary>
    public INotifier? Notifier { get; init; }

    /// <summary>What the audio device plays, or null to run in silence.</summary>
    public Mixer? Mixer { get; init; }

    /// <summary>
    /// Whether assets are read and decoded on worker threads. Without it every load takes exactly one frame, and a
    /// picture is decoded only if it is drawn.
    /// </summary>
    public bool LoadsInBackground { get; init; }

    /// <summary>Stands in for the worker threads where there are none: a load lasts as long as the task from here.</summary>
    public Func<Task> LoadTime { get; init; } = () => Task.CompletedTask;
}
