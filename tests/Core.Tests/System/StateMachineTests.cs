/*
 * Checks the order of exits, entries and callbacks in StateMachine when a state asks for another
 * change halfway through one. Each State first runs its optional action and then writes "+name" or
 * "-name" to the owner, which is the test's trace. A nested request is therefore always made
 * before the note of the step it interrupts.
 */
using Core.DataStructure;

namespace Vyx.Core.Tests;

public sealed class StateMachineTests
{
    private readonly List<string> mTrace = [];
    private readonly StateMachine<List<string>, State> mMachine;

    public StateMachineTests() => mMachine = new(mTrace, new State("empty"));

    [Fact]
    public void AChangeAskedForOnEnteringFollowsTheStepAndItsCallback()
    {
        mMachine.OnEnterCallback += state => mTrace.Add($"entered {state.Name}");
        mMachine.OnExitCallback += state => mTrace.Add($"leaving {state.Name}");

        mMachine.CurrentState = new State("a") { Entering = () => mMachine.CurrentState = new State("b") };

        // "b" is requested before "+a" is written, yet it waits until "entered a" has been
        // reported.
        Assert.Equal(["leaving empty", "-empty", "+a", "entered a", "leaving a", "-a", "+b", "entered b"], mTrace);
    }

    [Fact]
    public void AChangeAskedForOnLeavingReplacesTheTarget()
    {
        mMachine.CurrentState = new State("a") { Leaving = () => mMachine.CurrentState = new State("c") };

        mMachine.CurrentState = new State("b");

        // "b" leaves no mark because "c" replaces it before any entry begins.
        Assert.Equal(["-empty", "+a", "-a", "+c"], mTrace);
    }

    [Fact]
    public void AStepThatThrowsDoesNotLockTheMachine()
    {
        var broken = new State("a") { Entering = () => throw new FormatException() };
        Assert.Throws<FormatException>(() => mMachine.CurrentState = broken);

        // Would be ignored or postponed if the failed entry had left the machine marked as busy.
        mMachine.CurrentState = new State("b");

        Assert.Equal("b", mMachine.CurrentState.Name);
    }

    private sealed class State(string name) : StateMachine<List<string>, State>.StateBase
    {
        public string Name => name;

        public Action? Entering { get; init; }

        public Action? Leaving { get; init; }

        public override void OnEnter(List<string> owner)
        {
            Entering?.Invoke();
            owner.Add($"+{name}");
        }

        public override void OnExit(List<string> owner)
        {
            Leaving?.Invoke();
            owner.Add($"-{name}");
        }
    }
}
