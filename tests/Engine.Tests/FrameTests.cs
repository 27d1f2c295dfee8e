/*
 * Checks the order of the stages in a frame and how time, messages, exceptions, quitting and
 * opening addresses behave around it. Probes write the hooks they receive to the shared
 * Probe.Journal, and Probe.On lets a test run code inside a named hook. Each test starts its own
 * player, sets up its objects or queued work, drives the player by hand and then compares the
 * journal, the clock or the device's record. NextFrame supplies routines that act one frame after
 * they start.
 */
using System.Collections;

namespace Vyx.Engine.Tests;

public sealed class FrameTests
{
    [Fact]
    public void AFrameRunsItsStagesInOrder()
    {
        // OnCanvas has already run a frame, so the button is in place to be hit at (1, 1). The
        // work below is queued in another order than the expected one, so a pass cannot come from
        // the order of registration.
        using var player = Fixture.OnCanvas("""<Object name="Button"><image takesInput="true"/><button/></Object>""");
        var (application, journal) = (player.Application, Probe.Journal);
        var probe = Probe.Create("p");
        probe.StartRoutine(NextFrame(() => journal.Add("routine")));
        probe.StartTween(0, 1, 1, Ease.Linear, _ => journal.Add("tween"));
        probe.CallLater(() => journal.Add("delayed"), 0);
        player.Get<Button>("Button").Clicked += () => journal.Add("click");
        application.Input.PressPointer(Vector2.One);
        application.Input.ReleasePointer(Vector2.One);
        application.Post(() => journal.Add("message"));
        application.Web.Get("no address").Completed += _ => journal.Add("reply");
        application.Resources.LoadAsync<Sprite>("Nothing").Completed += _ => journal.Add("load");

        // The clock is moved by hand because RunFrame is called directly, to hand it the draw
        // callback. p.create is already in the journal by then, written by Probe.Create.
        player.Device.Clock.Advance(TimeSpan.FromSeconds(0.03));
        application.RunFrame(() => journal.Add("draw"));

        Assert.Equal(
            "p.create load reply message p.first click p.physics p.physics p.update delayed tween p.animate routine "
            + "p.late draw p.end",
            string.Join(' ', journal));
    }

    [Fact]
    public void AnExceptionIsLoggedAndTheFrameGoesOn()
    {
        using var player = Player.InScene();
        player.Log.ExpectError("broken");
        foreach (var hook in new[] { "create", "first", "update", "late" })
        {
            // A hook is journalled before its callback throws, which is why bad.update is still
            // heard below.
            Probe.On[$"bad.{hook}"] = _ => throw new InvalidOperationException("broken");
        }

        var bad = Probe.Create("bad");
        Probe.Create("good");
        bad.CallLater(() => throw new InvalidOperationException("broken"), 0);
        bad.StartRoutine(NextFrame(() => throw new InvalidOperationException("broken")));
        player.Application.Post(() => throw new InvalidOperationException("broken"));
        player.Step();

        // Four hooks, the delayed call, the routine and the message make 4 + 3 = 7 errors. The end
        // hook does not throw, so it is heard from both probes.
        Assert.Equal(7, player.Log.Count("broken"));
        Assert.Equal(["bad.update", "good.update", "bad.end", "good.end"], Probe.Heard("update", "end"));
    }

    [Fact]
    public void TheFirstFrameHookWaitsUntilShownAndPrecedesEveryUpdate()
    {
        using var player = Player.InScene("""
            <Object name="a"><probe/></Object>
            <Object name="hidden" active="false"><probe/></Object>
            """);
        var hidden = player.Application.Stage.Roots[1];
        player.Step();
        Assert.Equal(["a.first", "a.update"], Probe.Heard("first", "update"));

        Probe.Journal.Clear();
        // In the second frame a's update shows hidden, which gets its first hook but no update
        // yet. In the third it is shown again halfway through, and with its first hook behind it,
        // it updates in that same frame.
        Probe.On["a.update"] = _ => hidden.SetActive(true);
        player.Step();
        hidden.SetActive(false);
        player.Step();

        Assert.Equal(["a.update", "hidden.first", "a.update", "hidden.update"], Probe.Heard("first", "update"));
    }

    [Fact]
    public void TheTimeScaleStretchesGameTimeAndAStallIsCutShort()
    {
        using var player = Player.InScene("""<Object name="p"><probe/></Object>""");
        Time.Scale = 2;
        player.StepSeconds(0.105);
        Assert.Equal(0.21, Time.GameTime, 4);
        Assert.Equal(0.105, Time.UnscaledTime, 4);
        // Physics follows game time: ten steps fit in the 0.21 scaled seconds, where 0.105 would
        // hold about half as many.
        Assert.Equal(10, Probe.Heard("physics").Count);

        // An hour's stall counts as one frame of at most half a second, so game time does not leap
        // ahead.
        player.StepSeconds(3600);
        Assert.InRange(Time.UnscaledDeltaTime, 0.1, 0.5);
        Assert.Equal(2, Time.FrameCount);
    }

    [Fact]
    public void WhatAMessagePostsWaitsForTheNextFrame()
    {
        using var player = Player.InScene();
        var deliveredIn = 0;
        // The outer message is delivered in frame 1 and posts the inner one, which must not join
        // the batch being delivered.
        player.Application.Post(() => player.Application.Post(() => deliveredIn = Time.FrameCount));
        player.Step(2);
        Assert.Equal(2, deliveredIn);
    }

    [Fact]
    public void QuittingTellsEveryoneBeforeDestroyingAndTheNextRunStartsClean()
    {
        using var player = Player.InScene("""
            <Object name="a"><probe/></Object>
            <Object name="b" active="false" persistent="true"><probe/></Object>
            """);
        // Restart gives Probe a new journal, so the old list is held here to read what the first
        // run wrote while quitting. The inactive, persistent b is told as well.
        var journal = Probe.Journal;
        player.Restart();

        Assert.Equal(["a.create", "b.create", "a.quit", "b.quit", "a.destroy", "b.destroy"], journal);
        Assert.Equal(["a.create", "b.create"], Probe.Journal);
    }

    [Theory]
    [InlineData("https://example.com/term/", true)]
    [InlineData("http://127.0.0.1:8080/", true)]
    [InlineData("mailto:help@example.com?subject=%E5%A1%94", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    public void OnlyWebAndMailAddressesAreOpened(string url, bool opens)
    {
        // An accepted address must reach the device unaltered, escapes included, and a refused one
        // leaves the list empty without an exception.
        using var player = Player.InScene();
        player.Application.OpenUrl(url);
        Assert.Equal(opens ? [url] : [], player.Device.OpenedUrls.Select(address => address.AbsoluteUri));
    }

    /// <summary>
    /// Starting the routine runs it only as far as the yield, so the action waits for the next
    /// frame's routine stage.
    /// </summary>
    private static IEnumerator NextFrame(Action action)
    {
        yield return null;
        action();
    }
}
