/*
 * Checks when TimerManager runs its one-shot late handlers, and that a failing one does not harm
 * the rest of its batch.
 */
using Core.TimerSystem;

namespace Vyx.Core.Tests;

public sealed class TimerTests : IDisposable
{
    private readonly Player mPlayer = Player.InScene();
    private readonly List<string> mTrace = [];

    public void Dispose() => mPlayer.Dispose();

    [Fact]
    public void AOneShotRunsOnceAfterTheUpdateOfTheFrameThatFollowsTheSwap()
    {
        var timer = TimerManager.Instance;
        timer.OnUpdateEvent += () => mTrace.Add($"frame {Time.FrameCount}");
        timer.OnLateExecuteOnceEvent += Once;
        timer.OnLateExecuteOnceEvent += Once;
        // Two additions and one removal leave a single registration, hence one "once".
        timer.OnLateExecuteOnceEvent -= Once;

        mPlayer.Step(5);

        // Added before frame 1, the handler runs after the update of frame 2. The follow-up is
        // added during that batch and runs after frame 3, not within the same batch.
        Assert.Equal(["frame 1", "frame 2", "once", "frame 3", "follow-up", "frame 4", "frame 5"], mTrace);

        void Once()
        {
            mTrace.Add("once");
            timer.OnLateExecuteOnceEvent += () => mTrace.Add("follow-up");
        }
    }

    [Fact]
    public void AOneShotThatThrowsNeitherStopsNorRepeatsItsBatch()
    {
        mPlayer.Log.ExpectError("broken");
        TimerManager.Instance.OnLateExecuteOnceEvent += () => mTrace.Add("before");
        TimerManager.Instance.OnLateExecuteOnceEvent += () => throw new FormatException("broken");
        TimerManager.Instance.OnLateExecuteOnceEvent += () => mTrace.Add("after");

        // Further frames are stepped so that a batch repeated after the exception would show up.
        mPlayer.Step(6);

        Assert.Equal(["before", "after"], mTrace);
        Assert.Equal(1, mPlayer.Log.Count("broken"));
    }
}
