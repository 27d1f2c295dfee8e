/*
 * Relays the engine's physics, update and late-update callbacks to subscribers, and runs the
 * one-shot callbacks after the update handlers.
 */
using Core.DataStructure;
using Core.Engine;

namespace Core.TimerSystem;

public sealed class TimerManagerBehaviour : Component
{
    public event Action? OnFixedUpdateEvent;

    public event Action? OnUpdateEvent;

    public event Action? OnLateUpdateEvent;

    /// <summary>One-shot callbacks gather in the front slot while those in the back slot run.</summary>
    internal DoubleBuffer<Action?> OnDelayCallBuffer { get; } = new(null, null);

    protected override void OnPhysicsStep() => OnFixedUpdateEvent.InvokeEach();

    protected override void OnUpdate()
    {
        OnUpdateEvent.InvokeEach();
        OnDelayCallBuffer.BackBuffer.InvokeEach();
        // The slot that has just run is emptied before the swap makes it the front, so no callback
        // runs twice.
        OnDelayCallBuffer.BackBuffer = null;
        OnDelayCallBuffer.Swap();
    }

    protected override void OnLateUpdate() => OnLateUpdateEvent.InvokeEach();
}
