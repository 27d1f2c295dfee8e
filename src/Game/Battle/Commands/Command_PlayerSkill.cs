/*
 * Runs a player's skill on the heroes. The constructor fixes the targets; DoCommand casts on all
 * of them before its first yield and then waits for their end events. The subclasses differ in
 * CastOn: healing raises Hp, while the buff kind announces a type, leaves the effect to Change and
 * plays a sound.
 */
using Core.SoundSystem;
using Middleware.SoundSystem;

namespace Game.Battle;

/// <summary>A player's skill, which reaches every living hero in the same frame.</summary>
public abstract class Command_PlayerSkillBase : CommandBase
{
    /// <summary>
    /// Chosen when the command is built, not when it runs, so a hero who falls in between stays in
    /// the list.
    /// </summary>
    protected Command_PlayerSkillBase(PlayerSkill skill)
        : base(skill) => AttackeeList = HeroesAlive();

    public override IEnumerator DoCommand()
    {
        AttackeeList.ForEach(CastOn);
        yield return WaitForEnds_IE();
    }

    protected abstract void CastOn(BattleUnit hero);
}

public sealed class Command_PlayerSkill_Recover(PlayerSkill skill) : Command_PlayerSkillBase(skill)
{
    protected override void CastOn(BattleUnit hero)
    {
        var amount = BattleCalculator.PlayerSkillRecover(hero, PlayerSkill);
        // Subscribed before the begin is raised: an end that came at once would otherwise go
        // uncounted, and the wait would not finish.
        hero.OnRecoverEndEvent += ExpectEnd();
        hero.TriggerRecoverBegin(amount, null);
        hero.Hp += amount;
    }
}

/// <summary>The skills that the screen shows as a buff. Unless one says otherwise, it raises the stat of that name.</summary>
public abstract class Command_PlayerSkill_BuffBase(PlayerSkill skill, BuffType shown, int soundId)
    : Command_PlayerSkillBase(skill)
{
    protected sealed override void CastOn(BattleUnit hero)
    {
        hero.OnBuffAppendEndEvent += ExpectEnd();
        hero.TriggerBuffAppendBegin(shown, null);
        Change(hero);
        SoundManager.Instance.Play(soundId);
    }

    /// <summary>
    /// Here the type shown is also the stat raised; a skill where the two differ overrides this.
    /// </summary>
    protected virtual void Change(BattleUnit hero) => hero.AppendBuff(shown, PlayerSkill.EffectValue);
}

public sealed class Command_PlayerSkill_AtkUp(PlayerSkill skill)
    : Command_PlayerSkill_BuffBase(skill, BuffType.AtkBuff, SoundId.Sfx_BattleSe_11);

public sealed class Command_PlayerSkill_DefUp(PlayerSkill skill)
    : Command_PlayerSkill_BuffBase(skill, BuffType.DefBuff, SoundId.Sfx_BattleSe_11);

public sealed class Command_PlayerSkill_SpdUp(PlayerSkill skill)
    : Command_PlayerSkill_BuffBase(skill, BuffType.SpdBuff, SoundId.Sfx_BattleSe_11);

public sealed class Command_PlayerSkill_OverDrive(PlayerSkill skill)
    : Command_PlayerSkill_BuffBase(skill, BuffType.OverDrive, SoundId.Sfx_BattleSe_19)
{
    /// <summary>
    /// The buff type is just what the screen shows; the value goes to the turn count instead of
    /// AppendBuff.
    /// </summary>
    protected override void Change(BattleUnit hero) => hero.SpeedupTurnCount(PlayerSkill.EffectValue);
}

public sealed class Command_PlayerSkill_RemoveBadSatus(PlayerSkill skill)
    : Command_PlayerSkill_BuffBase(skill, BuffType.RemoveBadStatus, SoundId.Sfx_BattleSe_32)
{
    protected override void Change(BattleUnit hero) => hero.RemoveBadStatus();
}
