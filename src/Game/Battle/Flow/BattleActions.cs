/*
 * Turns the present condition of a unit, or a player's skill, into the commands to run. In turn 0
 * a unit gets only the zero-turn command; in later turns the previous, main and post commands
 * follow one another. Conditions are tested at the call, so each method should be called when its
 * phase is reached, not ahead of it.
 */
using Core.Logger;

namespace Game.Battle;

/// <summary>Chooses the command for each phase of a slot. A command is made right before it runs.</summary>
public static class BattleActions
{
    private static readonly Dictionary<PlayerSkillType, Func<PlayerSkill, CommandBase>> PlayerSkillCommandCreator = new()
    {
        [PlayerSkillType.OverDrive] = skill => new Command_PlayerSkill_OverDrive(skill),
        [PlayerSkillType.SpdUp] = skill => new Command_PlayerSkill_SpdUp(skill),
        [PlayerSkillType.Recover] = skill => new Command_PlayerSkill_Recover(skill),
        [PlayerSkillType.RemoveBadSatus] = skill => new Command_PlayerSkill_RemoveBadSatus(skill),
        [PlayerSkillType.AtkUp] = skill => new Command_PlayerSkill_AtkUp(skill),
        [PlayerSkillType.DefUp] = skill => new Command_PlayerSkill_DefUp(skill),
    };

    public static CommandBase GetZeroTurnActionCommand(BattleUnit unit) =>
        unit.FetchZeroTurnAction() is { } skill ? new Command_Unit_Skill(unit, skill) : new Command_Empty();

    /// <summary>
    /// The two statuses are tested separately: a unit with both gets two commands, sleep first, and
    /// a unit with neither an empty list.
    /// </summary>
    public static List<CommandBase> GetPrevActionCommand(BattleUnit unit)
    {
        List<CommandBase> commands = [];
        if (unit.Has(BuffType.Sleep))
        {
            commands.Add(new Command_BuffEffect_Sleep(unit));
        }

        if (unit.Has(BuffType.Paralysis))
        {
            commands.Add(new Command_BuffEffect_Paralysis(unit));
        }

        return commands;
    }

    /// <summary>Counts an action turn of the unit, unless it cannot act.</summary>
    public static CommandBase GetActionCommand(BattleUnit unit)
    {
        // Returns before FetchNextAction, so a sleeping or paralysed unit does not use up an
        // action.
        if (!unit.CanDoAction())
        {
            return new Command_Empty();
        }

        return unit.FetchNextAction() is { } skill ? new Command_Unit_Skill(unit, skill) : new Command_Unit_Attack(unit);
    }

    /// <summary>
    /// Asks only about poison, so a unit that could not act still gets the command.
    /// </summary>
    public static List<CommandBase> GetPostActionCommand(BattleUnit unit) =>
        unit.Has(BuffType.Poison) ? [new Command_BuffEffect_Poison(unit)] : [];

    public static CommandBase GetActionCommand(PlayerSkill skill)
    {
        if (PlayerSkillCommandCreator.TryGetValue(skill.SkillId, out var create))
        {
            return create(skill);
        }

        // The use was already spent in TriggerPlayerSkill and is not given back. The empty command
        // lets the caller run the result without a null check.
        Log.DebugError(Tag.Battle, $"Skipped the player skill {skill.SkillId}, which has no command.");
        return new Command_Empty();
    }
}
