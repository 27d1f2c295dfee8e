/*
 * Pins down when routines run by TimerManager resume, stop and fail. Bodies are built from two
 * helpers: Steps yields a list of waits and then notes its name, and After performs an action one
 * frame later. Because a name is noted only at a normal end, the trace tells finished routines
 * from stopped or broken ones. Frames advance only when the player steps or waits.
 */
using System.Collections;
using Core.CoroutineSystem;
using Core.TimerSystem;

namespace Vyx.Core.Tests;

public sealed class CoroutineTests : IDisposable
{
    private readonly Player mPlayer = Player.InScene();
    private readonly List<string> mTrace = [];

    public void Dispose() => mPlayer.Dispose();

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("no seconds", 1)]
    [InlineData("seconds", 7)]
    [InlineData("physics step", 2)]
    [InlineData("load", 1)]
    [InlineData("condition", 4)]
    [InlineData("other routine", 3)]
    [InlineData("ended routine", 0)]
    public void ARoutineResumesWhenItsWaitIsOver(string wait, int frames)
    {
        // The expected number is the frame in which "a" ends. "b" with three empty waits ends in
        // frame 3 and "a" continues in that same frame, whereas a "b" without waits has ended
        // inside its start, so "a" needs no frame at all.
        var routine = Start(Steps("a", wait switch
        {
            "no seconds" => new WaitForSeconds(0),
            "seconds" => new WaitForSeconds(0.11f),
            "physics step" => new WaitForPhysicsStep(),
            "load" => mPlayer.Application.Resources.LoadAsync<Sprite>("Icon/Uni"),
            "condition" => new WaitUntil(() => Time.FrameCount == 4),
            "other routine" => Start(Steps("b", null, null, null)),
            "ended routine" => Start(Steps("b")),
            _ => null,
        }));

        mPlayer.WaitUntil(() => routine.Coroutine.IsDone);

        Assert.Equal(frames, Time.FrameCount);
    }

    [Fact]
    public void AfterAnUpdateTheEndOfThatFrameStillComesButASecondEndDoesNot()
    {
        // The update of frame 1 resumes this routine, and its end-of-frame wait is still met in
        // frame 1. The second routine uses up that end of frame with its first wait, so its next
        // one has to last until frame 2.
        var first = Start(Steps("a", null, new WaitForEndOfFrame()));
        var second = Start(Steps("b", new WaitForEndOfFrame(), new WaitForEndOfFrame()));

        mPlayer.Step();

        Assert.True(first.Coroutine.IsDone);
        Assert.False(second.Coroutine.IsDone);
    }

    [Fact]
    public void ChildrenThatEndAtOnceTakeNoFrameAndNoStack()
    {
        // Each child is an enumerator with nothing in it. Running them by recursion could exhaust
        // the stack, and spending a frame on each would leave the parent unfinished, as no step is
        // made.
        var children = Enumerable.Range(0, 100_000).Select(_ => Array.Empty<object>().GetEnumerator());

        Assert.True(Start(children.GetEnumerator()).Coroutine.IsDone);
    }

    [Fact]
    public void StoppingEndsTheQueuedChildAndTheWaiters()
    {
        var parent = Start(Steps("parent", Steps("child", null, null)));
        var waiter = Start(Steps("waiter", parent));

        TimerManager.Instance.StopCoroutine(parent);
        TimerManager.Instance.StopCoroutine(null);
        mPlayer.Step(3);

        Assert.Empty(mTrace);
        // The waiter is done although its name is missing from the trace: it was ended along with
        // the parent, not resumed.
        Assert.True(waiter.Coroutine.IsDone);
    }

    [Fact]
    public void StoppingSparesGrandchildrenButAbandonsALoad()
    {
        // Here the child is waiting for the grandchild instead of for a frame, so both still run
        // to their end and only "parent" is missing. The load on the next line never resumes its
        // routine.
        TimerManager.Instance.StopCoroutine(Start(Steps("parent", Steps("child", Steps("grandchild", null, null)))));
        TimerManager.Instance.StopCoroutine(Start(Steps("loader", mPlayer.Application.Resources.LoadAsync<Sprite>("Icon/Uni"))));

        mPlayer.Step(3);

        Assert.Equal(["grandchild", "child"], mTrace);
    }

    [Fact]
    public void ARoutineMayStopTheNextOneInThePass()
    {
        CoroutinePtr? victim = null;
        // The lambda captures the variable, not its value. It reads victim during the step, by
        // which time the next line has assigned it.
        Start(After(() => TimerManager.Instance.StopCoroutine(victim)));
        victim = Start(After(() => mTrace.Add("victim")));
        Start(After(() => mTrace.Add("bystander")));

        mPlayer.Step();

        Assert.Equal(["bystander"], mTrace);
    }

    [Fact]
    public void AFailureIsLoggedAndGoesUpTheChainWhichEndsThere()
    {
        mPlayer.Log.ExpectError("[CustomCoroutine]");
        var timer = TimerManager.Instance;
        var inner = timer.StartCoroutine(
            Steps("inner", After(() => throw new FormatException("broken"))), (error, _, _) => mTrace.Add(error.Message));
        // The three routines are the failing After, "inner" and "outer". The error passes through
        // each and is logged once for each, hence the three log entries below.
        timer.StartCoroutine(Steps("outer", inner), (_, chain, _) => mTrace.Add($"{chain.Split('\n').Length} routines"));

        mPlayer.Step(3);

        Assert.Equal(["broken", "3 routines"], mTrace);
        Assert.Equal(3, mPlayer.Log.Count("[CustomCoroutine]"));
        Assert.Contains(nameof(AFailureIsLoggedAndGoesUpTheChainWhichEndsThere), mPlayer.Log.Lines[^1].Text);
    }

    [Fact]
    public void WaitingForAnEngineRoutineFailsInsideTheStart()
    {
        mPlayer.Log.ExpectError("[CustomCoroutine]");
        var foreign = TimerManager.Instance.TimerBehaviour.StartRoutine(Steps("engine", null, null));
        Exception? failure = null;

        // No step follows, so the failure must reach the callback before StartCoroutine returns.
        TimerManager.Instance.StartCoroutine(Steps("a", foreign), (error, _, _) => failure = error);

        Assert.IsType<NotImplementedException>(failure);
    }

    [Fact]
    public void APassAllocatesNothing()
    {
        var steps = 0;
        Start(Forever());
        // Warm-up frames let one-time allocations happen before the measurement begins.
        mPlayer.Step(2);
        var queue = DelayedCallManager.Instance;
        var stepsBefore = steps;

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            queue.Update(DelayedCallManager.DelayedCallMode.EndOfFrame);
        }

        // The difference is taken before anything else in this test can allocate. The step count
        // then proves that each of the 100 passes really resumed the routine.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(100, steps - stepsBefore);

        IEnumerator Forever()
        {
            // One wait object is reused, since a new one per turn would itself allocate. The
            // increment runs on resuming, so steps counts resumptions.
            for (var wait = new WaitForEndOfFrame(); ; steps++)
            {
                yield return wait;
            }
        }
    }

    private static CoroutinePtr Start(IEnumerator body) => TimerManager.Instance.StartCoroutine(body);

    private static IEnumerator After(Action action)
    {
        yield return null;
        action();
    }

    /// <summary>Yields each wait, then notes its name.</summary>
    private IEnumerator Steps(string name, params IEnumerable<object?> waits)
    {
        foreach (var wait in waits)
        {
            yield return wait;
        }

        mTrace.Add(name);
    }
}
