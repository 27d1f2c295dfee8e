using Core.CoroutineSystem;
using Core.DataStructure;
using Core.TimerSystem;

namespace Game.Battle;

public sealed class BattleStateMachine(BattleManager owner)
    : StateMachine<BattleManager, BattleStateBase>(owner, new BattleState_Empty());

/// <summary>
/// Plays one run as a series of states. The logic leaves those that it works in, and the screen leaves those that it shows:
/// the start, a boss's entrance, a drop, the end of a floor and the defeat.
/// </summary>
public sealed class BattleManager
{
    private static readonly AppLocal<BattleManager?> sInstance = new();

    private readonly BattleStateMachine mStateMachine;

    private BattleManager() => mStateMachine = new BattleStateMachine(this);

    public event Action? OnBattleFinishedEvent;

    /// <summary>Raised after the state's own enter step.</summary>
    public event Action<BattleStateBase> OnEnterStateEvent
    {
        add => mStateMachine.OnEnterCallback += value;
        remove => mStateMachine.OnEnterCallback -= value;
    }

    /// <summary>Raised before the state's own exit step.</summary>
    public event Action<BattleStateBase> OnExitStateEvent
    {
        add => mStateMachine.OnExitCallback += value;
        remove => mStateMachine.OnExitCallback -= value;
    }

    public static BattleManager Instance => sInstance.Value!;

    /// <summary>A destroyed manager takes no more changes, so a reply or an advert that ends late is harmless.</summary>
    public BattleStateBase CurrentState
    {
        get => mStateMachine.CurrentState;
        set
        {
            if (!IsDestroyed)
            {
                mStateMachine.CurrentState = value;
            }
        }
    }

    public bool IsDestroyed => sInstance.Value != this;

    public static void CreateInstance()
    {
        BattleStatus.CreateInstance();
        sInstance.Value = new BattleManager();
    }

    public static void DestroyInstance()
    {
        BattleStatus.DestroyInstance();
        sInstance.Value = null;
    }

    public void Initialize(BattleData battleData) => BattleStatus.Instance.Initialize(battleData);

    /// <summary>The <see cref="BattleUi"/> must exist.</summary>
    public void Start()
    {
        BattleUi.Instance.Initialize(BattleStatus.Instance.BattleData);
        CurrentState = new BattleState_Start();
    }

    public void Finish() => CurrentState = new BattleState_Finish();

    public void TriggerBattleFinish() => OnBattleFinishedEvent?.Invoke();

    /// <summary>Runs an action whenever a state of that class is entered, and another when it is left.</summary>
    public void Watch<TState>(Action onEnter, Action? onExit = null)
        where TState : BattleStateBase
    {
        OnEnterStateEvent += state => (state is TState ? onEnter : null)?.Invoke();
        OnExitStateEvent += state => (state is TState ? onExit : null)?.Invoke();
    }

    /// <summary>Starts a routine that takes no step after the manager is destroyed, however deeply it is nested then.</summary>
    public CoroutinePtr StartCoroutine(IEnumerator routine) => TimerManager.Instance.StartCoroutine(UntilDestroyed(routine));

    /// <summary>Runs an action after so much game time, unless the manager is destroyed by then.</summary>
    public void After(float seconds, Action action)
    {
        StartCoroutine(Wait_IE());

        IEnumerator Wait_IE()
        {
            yield return new WaitForSeconds(seconds);
            action();
        }
    }

    private IEnumerator UntilDestroyed(IEnumerator routine)
    {
        while (!IsDestroyed && routine.MoveNext())
        {
            yield return routine.Current is IEnumerator nested ? UntilDestroyed(nested) : routine.Current;
        }
    }
}
