/*
 * Picks one living opponent when built, then starts the attacker's motion and the target's miss or
 * damage in one step and waits for both ends.
 */
namespace Game.Battle;

/// <summary>The normal attack on one opponent, who reacts while the attacker is still moving.</summary>
public sealed class Command_Unit_Attack : CommandBase
{
    public Command_Unit_Attack(BattleUnit attacker)
        : base(attacker) => AttackeeList = FindTarget(TargetType.Opponent_Single);

    public override IEnumerator DoCommand()
    {
        Attacker.OnAttackEndEvent += ExpectEnd();
        Attacker.TriggerAttackBegin(null);
        AttackeeList.ForEach(Strike);
        // With no opponent left the list is empty, and the attacker's own end is all that is
        // awaited.
        yield return WaitForEnds_IE();
    }

    private void Strike(BattleUnit target)
    {
        // Coefficient 1 leaves the attacker's Int unscaled, like a skill value of 100.
        if (BattleCalculator.IsMiss(Attacker, target, 1))
        {
            target.OnMissEndEvent += ExpectEnd();
            target.TriggerMissBegin(null);
            return;
        }

        target.OnDamageEndEvent += ExpectEnd();
        var damage = BattleCalculator.CalcualteDamage(Attacker, target);
        target.TriggerDamageBegin(damage, Attacker, null);
        target.Hp -= damage;
    }
}
