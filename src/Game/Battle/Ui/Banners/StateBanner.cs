namespace Game.Battle;

/// <summary>A group that is in view while the battle is in one kind of state.</summary>
public abstract class StateBanner<TState>
    where TState : BattleStateBase
{
    protected readonly BattleManager mManager = BattleManager.Instance;
    protected readonly BattleData mBattleData = BattleStatus.Instance.BattleData;

    private readonly GroupWidget mRootWidget;

    protected StateBanner(GroupWidget root)
    {
        mRootWidget = root;
        root.SetActive(false);
        mManager.Watch<TState>(OnEnter, OnExit);
    }

    /// <summary>Shows the group, with all its animations from their beginning.</summary>
    protected virtual void OnEnter()
    {
        mRootWidget.SetActive(true);
        foreach (var node in mRootWidget.SceneObjectInstance.Subtree())
        {
            var animator = node.GetComponent<Animator>();
            animator?.Play(animator.States[0].Name);
        }
    }

    protected virtual void OnExit() => mRootWidget.SetActive(false);
}
