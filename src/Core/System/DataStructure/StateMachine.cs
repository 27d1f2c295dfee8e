namespace Core.DataStructure;

/// <summary>
/// A state machine whose steps never nest. A change asked for while a state is entered follows when that step has returned;
/// one asked for while a state is left replaces the target.
/// </summary>
/// <typeparam name="O">The owner, which every step receives.</typeparam>
/// <typeparam name="S">The base class of the states.</typeparam>
public class StateMachine<O, S>
    where S : StateMachine<O, S>.StateBase
{
    private readonly O mOwner;
    private S mCurrentState;
    private S mNextState;
    private bool mIsStateChanging;

    public StateMachine(O owner, S emptyState)
    {
        mOwner = owner;
        mCurrentState = mNextState = EmptyState = emptyState;
    }

    public event Action<S>? OnEnterCallback;

    public event Action<S>? OnExitCallback;

    /// <summary>Stands both for no state and for no pending change.</summary>
    public S EmptyState { get; }

    public S CurrentState
    {
        get => mCurrentState;
        set
        {
            mNextState = value;
            UpdateState();
        }
    }

    public void UpdateState()
    {
        if (mIsStateChanging)
        {
            return;
        }

        mIsStateChanging = true;
        try
        {
            while (mNextState != EmptyState)
            {
                OnExitCallback?.Invoke(mCurrentState);
                mCurrentState.OnExit(mOwner);
                (mCurrentState, mNextState) = (mNextState, EmptyState);
                mCurrentState.OnEnter(mOwner);
                OnEnterCallback?.Invoke(mCurrentState);
            }
        }
        finally
        {
            mIsStateChanging = false;
        }
    }

    public abstract class StateBase
    {
        public virtual void OnEnter(O owner)
        {
        }

        public virtual void OnExit(O owner)
        {
        }
    }
}
