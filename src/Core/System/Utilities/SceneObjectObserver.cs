/*
 * Forwards engine callbacks to subscribers and passes itself along, so one handler can serve
 * several objects. A handler that throws keeps the later ones from running, unlike with
 * InvokeEach.
 */
namespace Core.Engine;

/// <summary>Reports the life of its object as events.</summary>
public sealed class SceneObjectObserver : Component
{
    public event Action<SceneObjectObserver>? OnCreateEvent;

    public event Action<SceneObjectObserver>? OnFirstFrameEvent;

    public event Action<SceneObjectObserver>? OnDestroyEvent;

    public object? UserData { get; set; }

    protected override void OnCreate() => OnCreateEvent?.Invoke(this);

    protected override void OnFirstFrame() => OnFirstFrameEvent?.Invoke(this);

    protected override void OnDestroy() => OnDestroyEvent?.Invoke(this);
}
