namespace Vyx.Harness.Desktop;

/// <summary>The windows that the desktop shows from the watch's start on, however briefly, as the X server tells.</summary>
public sealed class WindowWatch
{
    private readonly Machine mMachine;
    private readonly Child mEvents;
    private int mMarks;

    internal WindowWatch(Machine machine)
    {
        mMachine = machine;
        mEvents = machine.Start("xev", "-root", "-event", "substructure", "-event", "property");
        Mark();
    }

    /// <summary>How many windows have been shown so far. The window manager shows one by mapping the frame around it.</summary>
    public int Shown
    {
        get
        {
            Mark();
            return mEvents.Output.Count(line => line.StartsWith("MapNotify event", StringComparison.Ordinal));
        }
    }

    // A property set on the desktop comes back as an event after every one before it. It is set again until it does,
    // since the watch begins to listen some time after it starts.
    private void Mark()
    {
        var mark = $"VYX_WATCH_MARK_{++mMarks}";
        mMachine.WaitUntil(
            () =>
            {
                var isBack = mEvents.Output.Any(line => line.Contains($"({mark})", StringComparison.Ordinal));
                if (!isBack)
                {
                    mMachine.Run("xprop", "-root", "-f", mark, "8s", "-set", mark, "1");
                }

                return isBack;
            },
            () => string.Join('\n', mEvents.Errors));
    }
}
