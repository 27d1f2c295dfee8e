namespace Game.Battle;

/// <summary>Shows a bad status in its unit's slot. Whether the unit then acts is not decided here.</summary>
public abstract class Command_BuffEffectBase(BattleUnit target, BuffType status) : CommandBase(target, target.BuffList[status])
{
    /// <summary>The skill that caused the status, if the caller knows it.</summary>
    public UnitSkill? UnitSkill { get; init; }

    public override IEnumerator DoCommand()
    {
        foreach (var unit in AttackeeList)
        {
            unit.OnBuffEffectEndEvent += ExpectEnd();
            Afflict(unit);
        }

        yield return WaitForEnds_IE();
    }

    protected virtual void Afflict(BattleUnit unit) => unit.TriggerBuffEffectBegin(Buff.BuffType, 0);
}

public sealed class Command_BuffEffect_Sleep(BattleUnit target) : Command_BuffEffectBase(target, BuffType.Sleep);

public sealed class Command_BuffEffect_Paralysis(BattleUnit target) : Command_BuffEffectBase(target, BuffType.Paralysis);

/// <summary>Takes a share of the hit points that are left, so it kills only at a strength of 100.</summary>
public sealed class Command_BuffEffect_Poison(BattleUnit target) : Command_BuffEffectBase(target, BuffType.Poison)
{
    protected override void Afflict(BattleUnit unit)
    {
        var damage = BattleCalculator.CalcualtePoisonDamage(unit, BattleCalculator.Percent(Buff.EffectValue));
        unit.TriggerBuffEffectBegin(BuffType.Poison, damage);
        unit.Hp -= damage;
    }
}

/// <summary>A seal has nothing to show in a slot: it only keeps skills from coming due.</summary>
public sealed class Command_BuffEffect_Close(BattleUnit target) : Command_BuffEffectBase(target, BuffType.Close)
{
    public override IEnumerator DoCommand()
    {
        yield break;
    }
}
