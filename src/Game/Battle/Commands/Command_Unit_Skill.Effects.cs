/*
 * Carries out the single effects of a unit's skill, one small command object per effect and
 * target. The properties are filled in after construction, and DoCommand reads them unchecked, so
 * they must be set first. Harmful effects pass through TryHit, which on a miss has already
 * announced it, so the effect just ends; healing and stat raises skip that test. Either way the
 * callback is subscribed to one end event before the matching begin is raised, and the unit is
 * changed after that.
 */
using static Game.Battle.BattleCalculator;

namespace Game.Battle;

public sealed partial class Command_Unit_Skill
{
    /// <summary>One effect on one target. It raises exactly one begin event, whose end goes to the callback.</summary>
    private abstract class SkillEffectCommandBase
    {
        public BattleUnit Attacker { get; set; } = null!;

        public BattleUnit Attackee { get; set; } = null!;

        public UnitSkill UnitSkill { get; set; } = null!;

        public SkillEffect SkillEffect { get; set; } = null!;

        /// <summary>
        /// Runs when the one announced event ends, be it a miss or the effect itself, so the
        /// receiver can count one end per command.
        /// </summary>
        public Action<BattleUnit>? OnCompleteCallback { get; set; }

        public abstract void DoCommand();

        /// <summary>Makes the hit test, and announces a miss.</summary>
        protected bool TryHit()
        {
            // For effects that can miss, EffectValue0 is the hit percentage and the strength
            // starts at EffectValue1; for the others EffectValue0 is itself the strength.
            if (!IsMiss(Attacker, Attackee, Percent(SkillEffect.EffectValue0)))
            {
                return true;
            }

            Attackee.OnMissEndEvent += OnCompleteCallback;
            Attackee.TriggerMissBegin(SkillEffect);
            return false;
        }
    }

    private sealed class SkillEffectCommand_Attack : SkillEffectCommandBase
    {
        public override void DoCommand()
        {
            if (TryHit())
            {
                Attackee.OnDamageEndEvent += OnCompleteCallback;
                // The percentage scales the attack before defence is taken off: Atk 100 at 200
                // against Def 60 gives 170, not twice 70.
                var damage = UnitSkillDamage(Attacker, Attackee, Percent(SkillEffect.EffectValue1));
                Attackee.TriggerDamageBegin(damage, Attacker, SkillEffect);
                Attackee.Hp -= damage;
            }
        }
    }

    /// <summary>Brings a dead target back to life.</summary>
    private sealed class SkillEffectCommand_Recover : SkillEffectCommandBase
    {
        public override void DoCommand()
        {
            Attackee.OnRecoverEndEvent += OnCompleteCallback;
            // The amount comes from the healer's Int, not the target's: Int 80 at 150 heals 120.
            var amount = UnitSkillRecover(Attacker, Attackee, Percent(SkillEffect.EffectValue0));
            Attackee.TriggerRecoverBegin(amount, SkillEffect);
            Attackee.Hp += amount;
        }
    }

    private abstract class SkillEffectCommand_BuffBase(BuffType buffType) : SkillEffectCommandBase
    {
        /// <summary>What the screen is told to show.</summary>
        public BuffType BuffType => buffType;

        /// <summary>
        /// Call it after a successful TryHit or with no test at all; after a miss it would raise a
        /// second begin event.
        /// </summary>
        protected void AnnounceBuff()
        {
            Attackee.OnBuffAppendEndEvent += OnCompleteCallback;
            Attackee.TriggerBuffAppendBegin(BuffType, SkillEffect);
        }
    }

    private abstract class SkillEffectCommand_BuffUpBase(BuffType buffType) : SkillEffectCommand_BuffBase(buffType)
    {
        public override void DoCommand()
        {
            AnnounceBuff();
            Attackee.AppendBuff(BuffType, SkillEffect.EffectValue0);
        }
    }

    private abstract class SkillEffectCommand_BuffDownBase(BuffType buffType) : SkillEffectCommand_BuffBase(buffType)
    {
        /// <summary>
        /// The type announced and the type stored differ here, unlike in the raising effects.
        /// </summary>
        public override void DoCommand()
        {
            if (TryHit())
            {
                AnnounceBuff();
                // Stores the loss under the type that lies DownToUp away from the announced one,
                // with the sign turned: an EffectValue1 of 20 is appended as -20. The numbering of
                // BuffType matters for this, so a type passed to this class must keep that
                // distance to the one that takes the change.
                Attackee.AppendBuff(BuffType + (int)BuffType.DownToUp, -SkillEffect.EffectValue1);
            }
        }
    }

    private abstract class SkillEffectCommand_BadStatusBase(BuffType buffType) : SkillEffectCommand_BuffBase(buffType)
    {
        public override void DoCommand()
        {
            if (TryHit())
            {
                AnnounceBuff();
                // Both values are handed on as they are, since EffectValue0 was already used up by
                // the hit test.
                Attackee.AppendBadStatus(BuffType, SkillEffect.EffectValue1, SkillEffect.EffectValue2);
            }
        }
    }

    private sealed class SkillEffectCommand_AtkUp() : SkillEffectCommand_BuffUpBase(BuffType.AtkBuff);

    private sealed class SkillEffectCommand_DefUp() : SkillEffectCommand_BuffUpBase(BuffType.DefBuff);

    private sealed class SkillEffectCommand_SpdUp() : SkillEffectCommand_BuffUpBase(BuffType.SpdBuff);

    private sealed class SkillEffectCommand_IntUp() : SkillEffectCommand_BuffUpBase(BuffType.IntBuff);

    private sealed class SkillEffectCommand_AtkDown() : SkillEffectCommand_BuffDownBase(BuffType.AtkDebuff);

    private sealed class SkillEffectCommand_DefDown() : SkillEffectCommand_BuffDownBase(BuffType.DefDebuff);

    private sealed class SkillEffectCommand_SpdDown() : SkillEffectCommand_BuffDownBase(BuffType.SpdDebuff);

    private sealed class SkillEffectCommand_IntDown() : SkillEffectCommand_BuffDownBase(BuffType.IntDebuff);

    /// <summary>
    /// The bad statuses differ in nothing but their type here; what each does to its unit is
    /// decided elsewhere, by the type stored.
    /// </summary>
    private sealed class SkillEffectCommand_BuffPoison() : SkillEffectCommand_BadStatusBase(BuffType.Poison);

    private sealed class SkillEffectCommand_BuffSleep() : SkillEffectCommand_BadStatusBase(BuffType.Sleep);

    private sealed class SkillEffectCommand_BuffParalysis() : SkillEffectCommand_BadStatusBase(BuffType.Paralysis);

    private sealed class SkillEffectCommand_BuffClose() : SkillEffectCommand_BadStatusBase(BuffType.Close);

    /// <summary>Not among the creators: a fight has no rule for stone.</summary>
    private sealed class SkillEffectCommand_BuffStone() : SkillEffectCommand_BadStatusBase(BuffType.Stone);
}
