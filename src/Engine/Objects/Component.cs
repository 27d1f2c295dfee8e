using System.Collections;

namespace Vyx.Engine;

/// <summary>A look or a behaviour of a scene object. Frame hooks run only while it is enabled and its object is shown.</summary>
public abstract class Component
{
    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    [Authored]
    public bool Enabled { get; set => Set(ref field, value); } = true;

    public bool IsActiveAndEnabled => Enabled && Owner.IsActiveInHierarchy;

    public bool IsDestroyed => Owner.IsDestroyed;

    internal bool AwaitsFirstFrame { get; set; }

    public T? GetComponent<T>()
        where T : class => Owner.GetComponent<T>();

    /// <summary>Starts an engine routine; its first step runs inside this call.</summary>
    /// <param name="onFailure">Runs if an exception ends the routine, after that was logged.</param>
    public Routine StartRoutine(IEnumerator body, Action? onFailure = null)
    {
        var routine = Application.Current.Routines.Add(new Routine(this, body, onFailure));
        routine.Resume();
        return routine;
    }

    public void StopAllRoutines() => Application.Current.Routines.End(job => job.Owner == this);

    public Tween StartTween(float from, float to, float seconds, Ease ease, Action<float> onStep, Action? onComplete = null) =>
        Application.Current.Tweens.Add(new Tween(this, seconds, t => onStep(float.Lerp(from, to, ease.Evaluate(t))), onComplete));

    /// <summary>Runs the action once after that much game time.</summary>
    public void CallLater(Action action, float seconds) =>
        Application.Current.DelayedCalls.Add(new DelayedCall(this, action, seconds));

    public void CancelCall(Action action) =>
        Application.Current.DelayedCalls.End(job => job.Owner == this && ((DelayedCall)job).Action == action);

    /// <summary>Runs inside the call that makes the object, once its whole subtree exists, even if it is hidden.</summary>
    protected internal virtual void OnCreate()
    {
    }

    /// <summary>Runs once, when the object is first shown, before any of its frame hooks.</summary>
    protected internal virtual void OnFirstFrame()
    {
    }

    protected internal virtual void OnPhysicsStep()
    {
    }

    protected internal virtual void OnUpdate()
    {
    }

    /// <summary>Runs after all updates, delayed calls and tweens. Animators and particles move here.</summary>
    protected internal virtual void OnAnimate()
    {
    }

    protected internal virtual void OnLateUpdate()
    {
    }

    /// <summary>Runs after the frame was drawn, or would have been.</summary>
    protected internal virtual void OnEndOfFrame()
    {
    }

    /// <summary>Runs when the application quits, before anything is destroyed.</summary>
    protected internal virtual void OnQuit()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>Runs before any creation hook of the new subtree, so that those hooks can find what registers here.</summary>
    internal virtual void Register()
    {
    }

    /// <summary>Lets a component change how its object and everything below it is drawn.</summary>
    internal virtual void Affect(ref DrawState state)
    {
    }

    internal Component Copy() => ComponentType.Of(GetType()).Copier.Copy(this);

    /// <summary>Stores a value that shows on screen, and asks for a redraw if it is a new one.</summary>
    protected bool Set<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
        {
            return false;
        }

        storage = value;
        Owner?.Invalidate();
        return true;
    }
}
