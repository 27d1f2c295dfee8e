namespace Game.Battle;

// A command raises a begin event before the change that it announces, and waits until the screen has raised the end event.
// What nobody shows ends at once, so a unit that has no place on the screen cannot hold up the fight.
public sealed partial class BattleUnit
{
    /// <summary>Without a skill for a normal attack.</summary>
    public event Action<BattleUnit, UnitSkill?>? OnAttackBeginEvent;

    /// <summary>Gives the damage and the attacker.</summary>
    public event Action<BattleUnit, int, BattleUnit, SkillEffect?>? OnDamageBeginEvent;

    public event Action<BattleUnit, SkillEffect?>? OnMissBeginEvent;

    public event Action<BattleUnit, int, SkillEffect?>? OnRecoverBeginEvent;

    public event Action<BattleUnit, BuffType, SkillEffect?>? OnBuffAppendBeginEvent;

    /// <summary>A bad status takes its toll, in hit points if the number is above 0.</summary>
    public event Action<BattleUnit, BuffType, int>? OnBuffEffectBeginEvent;

    public event Action<BattleUnit>? OnAttackEndEvent;

    public event Action<BattleUnit>? OnDamageEndEvent;

    public event Action<BattleUnit>? OnMissEndEvent;

    public event Action<BattleUnit>? OnRecoverEndEvent;

    public event Action<BattleUnit>? OnBuffAppendEndEvent;

    public event Action<BattleUnit>? OnBuffEffectEndEvent;

    public void TriggerAttackBegin(UnitSkill? skill)
    {
        OnAttackBeginEvent?.Invoke(this, skill);
        EndIfUnheard(OnAttackBeginEvent, OnAttackEndEvent);
    }

    /// <summary>Wakes the unit first.</summary>
    public void TriggerDamageBegin(int damage, BattleUnit attacker, SkillEffect? effect)
    {
        AppendBuff(BuffType.Sleep, 0);
        OnDamageBeginEvent?.Invoke(this, damage, attacker, effect);
        EndIfUnheard(OnDamageBeginEvent, OnDamageEndEvent);
    }

    public void TriggerMissBegin(SkillEffect? effect)
    {
        OnMissBeginEvent?.Invoke(this, effect);
        EndIfUnheard(OnMissBeginEvent, OnMissEndEvent);
    }

    public void TriggerRecoverBegin(int amount, SkillEffect? effect)
    {
        OnRecoverBeginEvent?.Invoke(this, amount, effect);
        EndIfUnheard(OnRecoverBeginEvent, OnRecoverEndEvent);
    }

    public void TriggerBuffAppendBegin(BuffType type, SkillEffect? effect)
    {
        OnBuffAppendBeginEvent?.Invoke(this, type, effect);
        EndIfUnheard(OnBuffAppendBeginEvent, OnBuffAppendEndEvent);
    }

    public void TriggerBuffEffectBegin(BuffType type, int value)
    {
        OnBuffEffectBeginEvent?.Invoke(this, type, value);
        EndIfUnheard(OnBuffEffectBeginEvent, OnBuffEffectEndEvent);
    }

    public void TriggerAttackEnd() => OnAttackEndEvent?.Invoke(this);

    public void TriggerDamageEnd() => OnDamageEndEvent?.Invoke(this);

    public void TriggerMissEnd() => OnMissEndEvent?.Invoke(this);

    public void TriggerRecoverEnd() => OnRecoverEndEvent?.Invoke(this);

    public void TriggerBuffAppendEnd() => OnBuffAppendEndEvent?.Invoke(this);

    public void TriggerBuffEffectEnd() => OnBuffEffectEndEvent?.Invoke(this);

    /// <summary>Takes a handler off whichever end events have it.</summary>
    public void RemoveEndHandler(Action<BattleUnit> handler)
    {
        OnAttackEndEvent -= handler;
        OnDamageEndEvent -= handler;
        OnMissEndEvent -= handler;
        OnRecoverEndEvent -= handler;
        OnBuffAppendEndEvent -= handler;
        OnBuffEffectEndEvent -= handler;
    }

    private void EndIfUnheard(Delegate? beginEvent, Action<BattleUnit>? endEvent)
    {
        if (beginEvent == null)
        {
            endEvent?.Invoke(this);
        }
    }
}
