/*
 * Checks when routines, tweens and delayed calls run, and what ends them. Jobs belong to the probe
 * that starts them, and they note their steps with the frame number in mSteps, so an expectation
 * such as "nested 1" fixes both order and frame. No frame has run when a test begins, so whatever
 * happens on starting a job is noted with frame 0.
 */
using System.Collections;

namespace Vyx.Engine.Tests;

/// <summary>Routines, tweens and delayed calls.</summary>
public sealed class JobTests : IDisposable
{
    /// <summary>
    /// Initialisers run from top to bottom, and the player has to be running before the probe is
    /// created in its scene.
    /// </summary>
    private readonly Player mPlayer = Player.InScene();
    private readonly List<string> mSteps = [];
    private readonly Probe mOwner = Probe.Create("Owner");

    public void Dispose() => mPlayer.Dispose();

    [Fact]
    public void ARoutineStartsAtOnceAndResumesWhenEachWaitIsOver()
    {
        IEnumerator Inner()
        {
            Note("inner");
            yield return null;
        }

        IEnumerator Outer()
        {
            Note("start");
            yield return Inner();
            Note("nested");
            // The wait begins in frame 1 and frames last 0.1 seconds, so 0.25 seconds are over in
            // frame 4, after 0.3.
            yield return new WaitForSeconds(0.25f);
            Note("seconds");
            var load = mPlayer.Application.Resources.LoadAsync<Sprite>("Nothing");
            yield return load;
            // Waiting for a load that is already complete costs no frame, so "load" is noted in
            // frame 5, where the first wait ended.
            yield return load;
            Note("load");
            yield return new WaitUntil(() => true);
            yield return new WaitWhile(() => Time.FrameCount < 8);
            Note("condition");
        }

        var routine = mOwner.StartRoutine(Outer());
        // Hiding the owner does not pause its routines.
        mOwner.Owner.SetActive(false);
        for (var i = 0; i < 10; i++)
        {
            mPlayer.StepSeconds(0.1);
        }

        Assert.Equal(["start 0", "inner 0", "nested 1", "seconds 4", "load 5", "condition 8"], mSteps);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void StoppingAllRoutinesWorksFromInsideOneAndSparesOthers()
    {
        IEnumerator Stopper()
        {
            yield return null;
            // This stops the running routine and old, whose turn in this frame has not come yet.
            // The code after it still runs up to the next yield, so new starts, but the nested
            // stopper ticker never does.
            mOwner.StopAllRoutines();
            mOwner.StartRoutine(Ticker("new"));
            yield return Ticker("stopper");
        }

        mOwner.StartRoutine(Stopper());
        mOwner.StartRoutine(Ticker("old"));
        Probe.Create("Other").StartRoutine(Ticker("other"));
        mPlayer.Step(2);

        // New comes before other in frame 1 because it starts inside Stopper's turn, and after it
        // in frame 2 because it joined the list last.
        Assert.Equal(["old 0", "other 0", "new 1", "other 1", "other 2", "new 2"], mSteps);
    }

    [Fact]
    public void JobsEndWithTheirObject()
    {
        IEnumerator AfterLoad()
        {
            yield return mPlayer.Application.Resources.LoadAsync<Sprite>("Nothing");
            Note("loaded");
        }

        mOwner.StartRoutine(AfterLoad());
        mOwner.CallLater(() => Note("call"), 0);
        var tween = mOwner.StartTween(0, 1, 0.1f, Ease.Linear, _ => Note("step"), () => Note("complete"));
        mOwner.Owner.Destroy();
        // Completing the tween or starting a routine after the owner is destroyed has no effect,
        // not even the part a routine runs at once.
        tween.Kill(complete: true);
        mOwner.StartRoutine(Ticker("late"));
        mPlayer.Wait(1);

        Assert.Empty(mSteps);
    }

    /// <summary>
    /// At double speed 0.125 seconds are a quarter of the tween, which covers 8. Linear gives 10 +
    /// 8 × 0.25 = 12, InCubic 10 + 8 × 0.25³ = 10.125 and OutCubic 10 + 8 × (1 - 0.75³) = 14.625.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 12)]
    [InlineData(Ease.InCubic, 10.125)]
    [InlineData(Ease.OutCubic, 14.625)]
    public void ATweenEasesInGameTimeEvenWhileHiddenAndEndsOnItsTarget(Ease ease, double atAQuarter)
    {
        var value = 0f;
        mOwner.Owner.SetActive(false);
        Time.Scale = 2;
        mOwner.StartTween(10, 18, 1, ease, step => value = step, () => Note($"complete at {value}"));

        mPlayer.StepSeconds(0.125);
        Assert.Equal(atAQuarter, value, 3);
        mPlayer.Wait(1);
        // The last step sets 18 before the completion runs. The space after 18 comes from Note and
        // rules out a value such as 18.01.
        Assert.StartsWith("complete at 18 ", Assert.Single(mSteps));
    }

    [Theory]
    [InlineData(true, "1 0,complete 0")]
    [InlineData(false, "")]
    public void KillingATweenRunsItsEndAtOnceOrNever(bool complete, string expected)
    {
        var tween = mOwner.StartTween(0, 1, 1, Ease.Linear, step => Note($"{step}"), () => Note("complete"));
        // Completing steps to the end value and then runs the completion, both within the call.
        // The second Kill finds the tween over and adds nothing.
        tween.Kill(complete);
        tween.Kill(complete: true);
        mPlayer.Wait(2);
        Assert.Equal(expected, string.Join(',', mSteps));
    }

    [Fact]
    public void ADelayedCallRunsOnceUnlessCancelled()
    {
        void Kept() => Note("kept");
        void Cancelled() => Note("cancelled");

        mOwner.CallLater(Kept, 0.25f);
        mOwner.CallLater(Cancelled, 0.25f);
        // A call is cancelled by its owner and its delegate together, so another probe passing the
        // same method leaves it alone. Two delegates made from one method compare equal, which
        // lets the next line find its call.
        Probe.Create("Other").CancelCall(Kept);
        mOwner.CancelCall(Cancelled);
        for (var i = 0; i < 6; i++)
        {
            mPlayer.StepSeconds(0.1);
        }

        Assert.Equal(["kept 3"], mSteps);
    }

    private void Note(string step) => mSteps.Add($"{step} {Time.FrameCount}");

    /// <summary>
    /// Notes once as it starts and once in each later frame until it is stopped.
    /// </summary>
    private IEnumerator Ticker(string name)
    {
        while (true)
        {
            Note(name);
            yield return null;
        }
    }
}
