/*
 * Plays a unit's skill in two stages. DoCommand starts the attacker's motion and waits for its
 * end, then takes the skill's effects in list order and waits after each, so a later effect meets
 * the results of the earlier ones. Apply turns one effect into a command per target, made from the
 * creator table, and starts them together. The two methods share AttackeeList, which DoCommand
 * must fill before Apply reads it.
 */
using Core.Logger;

namespace Game.Battle;

/// <summary>A unit's skill: the attacker's motion, then one effect after the other, each on all its targets at once.</summary>
public sealed partial class Command_Unit_Skill(BattleUnit attacker, UnitSkill unitSkill) : CommandBase(attacker)
{
    /// <summary>
    /// Holds factories, not commands, because each target needs an object of its own to carry its
    /// attackee and callback. A new effect type needs an entry here, or Apply logs an error and
    /// skips it.
    /// </summary>
    private static readonly Dictionary<SkillEffectType, Func<SkillEffectCommandBase>> CommandCreatorList = new()
    {
        [SkillEffectType.Attack] = () => new SkillEffectCommand_Attack(),
        [SkillEffectType.Recover] = () => new SkillEffectCommand_Recover(),
        [SkillEffectType.Buff_AtkUp] = () => new SkillEffectCommand_AtkUp(),
        [SkillEffectType.Buff_DefUp] = () => new SkillEffectCommand_DefUp(),
        [SkillEffectType.Buff_SpdUp] = () => new SkillEffectCommand_SpdUp(),
        [SkillEffectType.Buff_IntUp] = () => new SkillEffectCommand_IntUp(),
        [SkillEffectType.Buff_AtkDown] = () => new SkillEffectCommand_AtkDown(),
        [SkillEffectType.Buff_DefDown] = () => new SkillEffectCommand_DefDown(),
        [SkillEffectType.Buff_SpdDown] = () => new SkillEffectCommand_SpdDown(),
        [SkillEffectType.Buff_IntDown] = () => new SkillEffectCommand_IntDown(),
        [SkillEffectType.Buff_Poison] = () => new SkillEffectCommand_BuffPoison(),
        [SkillEffectType.Buff_Sleep] = () => new SkillEffectCommand_BuffSleep(),
        [SkillEffectType.Buff_Paralysis] = () => new SkillEffectCommand_BuffParalysis(),
        [SkillEffectType.Buff_Close] = () => new SkillEffectCommand_BuffClose(),
    };

    public UnitSkill UnitSkill => unitSkill;

    public override IEnumerator DoCommand()
    {
        UpdateRandomSeed();
        // Subscribed before the motion is triggered, so that an end raised during
        // TriggerAttackBegin is not missed.
        Attacker.OnAttackEndEvent += ExpectEnd();
        Attacker.TriggerAttackBegin(UnitSkill);
        yield return WaitForEnds_IE();

        Log.DebugLog(
            Tag.Battle,
            $"スキル発動：{UnitSkill.Name}, Attacker:{Attacker.Name}(Pos:{Attacker.PositionIndex},Type:{Attacker.UnitType})");
        // Makes the first effect look up its targets. For effects on Ally_All, Ally_All and Self,
        // FindTarget runs at the first and the third.
        var lastTargetType = TargetType.None;
        foreach (var effect in UnitSkill.SkillEffectList)
        {
            // Effects that follow each other with one target type share their targets, even those that have died since.
            if (effect.TargetType != lastTargetType)
            {
                lastTargetType = effect.TargetType;
                AttackeeList = FindTarget(effect.TargetType);
            }

            Apply(effect);
            yield return WaitForEnds_IE();
        }
    }

    private void Apply(SkillEffect effect)
    {
        if (!CommandCreatorList.TryGetValue(effect.EffectType, out var create))
        {
            Log.DebugError(Tag.Battle, $"Skipped {effect.EffectType} of skill {UnitSkill.SkillId}, which has no command.");
            return;
        }

        var targets = string.Concat(AttackeeList.Select(target => $"(Pos:{target.PositionIndex},Type:{Attacker.UnitType})"));
        Log.DebugLog(Tag.Battle, $"SkillEffect：{effect.EffectType}.Target: {targets}");
        foreach (var target in AttackeeList)
        {
            var command = create();
            (command.Attacker, command.Attackee) = (Attacker, target);
            (command.UnitSkill, command.SkillEffect) = (UnitSkill, effect);
            // Takes one expected end per target, and takes it before the command starts, so that a
            // command that completes at once is counted too.
            command.OnCompleteCallback = ExpectEnd();
            command.DoCommand();
        }
    }
}
