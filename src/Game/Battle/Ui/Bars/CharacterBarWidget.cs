/*
 * Ties one unit at a time to a group of widgets and follows it through events. BindUnit builds the
 * figure, draws the present values and subscribes to the unit, the battle manager and the timer;
 * UnbindUnit takes all of that back, so the two lists of events must match. The handlers rely on
 * mUnit and mFigure, which are both good only between these calls. When the main battle ends,
 * enemies are unbound, while heroes keep their places.
 */
using Core.Logger;
using Core.TimerSystem;

namespace Game.Battle;

/// <summary>One fighter's place on the field: its figure, hit points, status icons and floating numbers.</summary>
public sealed partial class CharacterBarWidget
{
    private const float BossGaugeScale = 1.5f;

    /// <summary>
    /// Shared by the bars, so one subscription hears of deaths in any place.
    /// </summary>
    private static readonly AppLocal<Action<BattleUnit, SceneObject?>?> sOnBattleUnitDeadEvent = new();

    private readonly BattleManager mManager = BattleManager.Instance;
    private readonly GroupWidget mRootWidget;
    private readonly Animator mPresence;
    private readonly GroupWidget mGauge;
    private readonly ProgressBarWidget mHpBar;
    private readonly StatusIcons mStatusIcons;
    private readonly GroupWidget mSpriteRoot;
    private readonly TextWidget mTextDamageWidget;
    private readonly TextWidget mTextRecoverWidget;
    private readonly TextWidget mTextMissWidget;
    /// <summary>
    /// Null while the place is empty.
    /// </summary>
    private BattleUnit? mUnit;
    /// <summary>
    /// Set by BindUnit. UnbindUnit destroys the figure but leaves the reference, so check mUnit
    /// before using it.
    /// </summary>
    private CharacterFigure mFigure = null!;

    public CharacterBarWidget(GroupWidget root)
    {
        mRootWidget = root;
        mPresence = root.SceneObjectInstance.RequireComponent<Animator>();
        mGauge = FindDeep<GroupWidget>("Group_Gauge", root);
        mHpBar = FindDeep<ProgressBarWidget>("ProgressBar_Hp", root);
        mStatusIcons = new StatusIcons(FindDeep<MultiImageWidget>("MultiImage_Status", root));
        mSpriteRoot = FindDeep<GroupWidget>("Group_UnitBase", root);
        mTextDamageWidget = FindDeep<TextWidget>("String_Damage", mSpriteRoot);
        mTextRecoverWidget = FindDeep<TextWidget>("String_Recover", mSpriteRoot);
        mTextMissWidget = FindDeep<TextWidget>("String_Miss", mSpriteRoot);
        root.SetActive(false);
    }

    /// <summary>Gives the unit that a hit or a status has killed, and its figure.</summary>
    public static event Action<BattleUnit, SceneObject?> OnBattleUnitDeadEvent
    {
        add => sOnBattleUnitDeadEvent.Value += value;
        remove => sOnBattleUnitDeadEvent.Value -= value;
    }

    /// <param name="unit">Null leaves the place empty.</param>
    public void BindUnit(BattleUnit? unit)
    {
        // Without this, the former unit would go on driving these widgets, and the handlers on the
        // manager and the timer would be added twice.
        UnbindUnit();
        if (unit == null)
        {
            return;
        }

        mUnit = unit;
        mFigure = new CharacterFigure(unit, mSpriteRoot.SceneObjectInstance);
        mGauge.TransformInstance.Scale = new Vector2(unit.IsBoss ? BossGaugeScale : 1);
        // Clears what a text of the former unit may have left.
        mTextDamageWidget.Text = mTextRecoverWidget.Text = mTextMissWidget.Text = "";
        Appear();
        // The events tell only of later changes, so the first values are drawn by hand.
        OnHpChanged(unit);
        mStatusIcons.UpdateStatusBar(unit);

        unit.OnHpChangedEvent += OnHpChanged;
        unit.OnBuffChangedEvent += OnBuffChanged;
        unit.OnAttackBeginEvent += OnAttackBegin;
        unit.OnMissBeginEvent += OnMissBegin;
        unit.OnDamageBeginEvent += OnDamageBegin;
        unit.OnRecoverBeginEvent += OnRecoverBegin;
        unit.OnBuffAppendBeginEvent += OnBuffAppendBegin;
        unit.OnBuffEffectBeginEvent += OnBuffEffectBegin;
        mManager.OnEnterStateEvent += OnEnterState;
        mManager.OnExitStateEvent += OnExitState;
        TimerManager.Instance.OnUpdateEvent += OnUpdate;
        LogBinding("Bind", unit);
    }

    public void UnbindUnit()
    {
        // An empty place has nothing to undo, which lets BindUnit call this each time.
        if (mUnit is not { } unit)
        {
            return;
        }

        LogBinding("UnBind", unit);
        unit.OnHpChangedEvent -= OnHpChanged;
        unit.OnBuffChangedEvent -= OnBuffChanged;
        unit.OnAttackBeginEvent -= OnAttackBegin;
        unit.OnMissBeginEvent -= OnMissBegin;
        unit.OnDamageBeginEvent -= OnDamageBegin;
        unit.OnRecoverBeginEvent -= OnRecoverBegin;
        unit.OnBuffAppendBeginEvent -= OnBuffAppendBegin;
        unit.OnBuffEffectBeginEvent -= OnBuffEffectBegin;
        mManager.OnEnterStateEvent -= OnEnterState;
        mManager.OnExitStateEvent -= OnExitState;
        TimerManager.Instance.OnUpdateEvent -= OnUpdate;

        // Only after the handlers are off, so that no event reaches a destroyed figure.
        mFigure.Destroy();
        mUnit = null;
        mRootWidget.SetActive(false);
    }

    /// <summary>
    /// Shows both the bar and the figure, as a death can have hidden either: a hit hides the whole
    /// bar, the toll of a status only the figure.
    /// </summary>
    private void Appear()
    {
        mRootWidget.SetActive(true);
        mFigure.Owner?.SetActive(true);
        mPresence.Play("Appear");
    }

    /// <summary>
    /// Subscribed only while a unit is bound, so mUnit is not null here.
    /// </summary>
    private void OnUpdate() => mStatusIcons.Update(mUnit!);

    private void OnBuffChanged(BattleUnit unit, Buff? buff, int change) => mStatusIcons.UpdateStatusBar(unit);

    private void OnHpChanged(BattleUnit unit)
    {
        // The tiny addend avoids 0 divided by 0 when MaxHp is 0, and is lost in rounding
        // otherwise: 50 of 200 gives exactly 0.25.
        mHpBar.Progress = unit.Hp / (unit.MaxHp + float.Epsilon);

        // A unit that is healed back to life.
        if (!unit.IsDead && mFigure.Owner is { IsActiveInHierarchy: false })
        {
            Appear();
        }
    }

    private void OnEnterState(BattleStateBase state)
    {
        // The switch state leaves the current motion running. Every other state sets it anew, and
        // on the last step even the moving state has the figure wait.
        if (state is not BattleState_MainLoopSwitch)
        {
            var isWalking = state is BattleState_Moving && !BattleStatus.Instance.BattleData.IsLastStep;
            mFigure.Play(isWalking ? CharacterFigure.Walk : CharacterFigure.Wait);
        }
    }

    private void OnExitState(BattleStateBase state)
    {
        if (state is not BattleState_MainBattle)
        {
            return;
        }

        mFigure.ClearEffects();
        // An enemy's place is freed for the next step's units. A hero stays bound and so keeps its
        // figure and handlers.
        if (mUnit!.IsEnemy)
        {
            UnbindUnit();
        }
    }

    private void LogBinding(string verb, BattleUnit unit) => Log.DebugLog(
        Tag.Battle,
        $"CharacterBar: {verb}:{mRootWidget.SceneObjectInstance.Name}, ID:{unit.Id}, " +
        $"CharacterAssetName:{unit.CharacterAssetName}, IsDead:{unit.IsDead}");
}
