/*
 * Checks how an animator moves through keys, sends events and picks its first state. xUnit builds
 * a new instance, and so a new player with one Hero, for each test case; the test then steps time
 * by hand and reads pixels or the messages heard by the probe. Time.Scale and Probe.On are static
 * and must be set before the step or clone they are meant to affect.
 */
namespace Vyx.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly Player mPlayer = Fixture.OnCanvas("""
        <Object name="Hero" rect="0 0 10 10">
          <probe/><image solid="true"/>
          <animator>
            <state name="Wait"><key time="0"/></state>
            <state name="Attack">
              <key time="0"/><key time="0.4" offset="400 0" ease="linear"/>
              <event time="0.2" message="Strike"/><event time="0.4" message="Recover"/>
            </state>
            <state name="Drum" loop="true">
              <key time="0"/><key time="0.1"/><event time="0.05" message="Strike"/>
            </state>
          </animator>
        </Object>
        """);

    private Animator Animator => mPlayer.Get<Animator>("Hero");

    private static List<string> Events => Probe.Heard("strike", "recover");

    public void Dispose() => mPlayer.Dispose();

    [Fact]
    public void AStateMovesThroughItsKeysAndRestsInTheLast()
    {
        // After 0.1 of 0.4 s the linear key has moved Hero by a quarter of 400, so it covers x 100
        // to 110.
        Animator.Play("Attack");
        mPlayer.StepSeconds(0.1);
        Assert.Equal("000000 ffffff", mPlayer.ColorsAt(5, 5, 105, 5));

        mPlayer.Wait(2);
        Assert.Equal("ffffff", mPlayer.ColorsAt(405, 5));
        Assert.Equal(["Hero.strike", "Hero.recover"], Events);
    }

    /// <summary>
    /// At scale 10 the 0.3 s frame lasts 3 s: beyond both events of Attack, and 30 rounds of the
    /// 0.1 s Drum. Unscaled it holds 3 rounds.
    /// </summary>
    [Theory]
    [InlineData("Attack", false, 2)]
    [InlineData("Drum", false, 30)]
    [InlineData("Drum", true, 3)]
    public void NoEventIsLostInALongFrame(string state, bool unscaled, int events)
    {
        Time.Scale = 10;
        Animator.Unscaled = unscaled;
        Animator.Play(state);
        mPlayer.StepSeconds(0.3);
        Assert.Equal(events, Events.Count);
    }

    [Fact]
    public void AnEventThatStartsAnotherStateDropsTheRest()
    {
        Time.Scale = 10;
        // The same 3 s step also reaches past Recover at 0.4, which must not be sent once Wait has
        // begun.
        Probe.On["Hero.strike"] = _ => Animator.Play("Wait");
        Animator.Play("Attack");
        mPlayer.StepSeconds(0.3);

        Assert.Equal(["Hero.strike"], Events);
        Assert.Equal("ffffff", mPlayer.ColorsAt(5, 5));
    }

    [Fact]
    public void AnimatorsStartInTheirFirstStateUnlessACreationHookChoseOne()
    {
        Assert.Equal("Wait", Animator.CurrentState?.Name);

        // Hero already exists when the hook is set, so only the clone runs it.
        Probe.On["Hero.create"] = probe => probe.GetComponent<Animator>()!.Play("Drum");
        Assert.Equal("Drum", Animator.Owner.Clone(null).RequireComponent<Animator>().CurrentState?.Name);
    }
}
