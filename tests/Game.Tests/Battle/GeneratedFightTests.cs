/*
 * Plays random fights on the real battle screen and fails when a turn slot takes too long, the
 * sign of a command waiting for an answer that is not given. The generators build on one another,
 * from effects through skills to units, and Play turns one draw into a run and steps it frame by
 * frame. A dead bystander serves as the clock that shows when a slot has ended.
 */
using CsCheck;
using Game.Battle;
using Game.Scene.Home;

namespace Vyx.Game.Tests;

/// <summary>Fights that no sane server would send, with every effect, target and position, and some that do not exist.</summary>
public sealed class GeneratedFightTests : BattleScreenTest
{
    /// <summary>
    /// A fight still going after this many frames ends the sample without failing, as only a stuck
    /// slot counts as an error.
    /// </summary>
    private const int FramesOfAFight = 500;

    /// <summary>Longer than the longest slot: a skill with four effects and a poison tick, in the longest frames.</summary>
    private const float Patience = 8;

    /// <summary>
    /// 1999 and 2000 lie on either side of the bound at which effect ids change to another kind of
    /// asset path.
    /// </summary>
    private static readonly Gen<int> sLook = Gen.OneOf(0, 1301, 1999, 2000);
    private static readonly Gen<int> sImage = Gen.OneOf(405, 40001, 50010, 7);

    private static readonly Gen<SkillEffect> sEffect =
        Gen.Select(Gen.Int[0, 16], Gen.Int[0, 16], Gen.Int[-20, 150], Gen.Int[-3, 200], Gen.Int[0, 150], sLook)
            .Select((type, target, value0, value1, value2, look) => new SkillEffect
            {
                EffectType = (SkillEffectType)type,
                TargetType = (TargetType)target,
                EffectValue0 = value0,
                EffectValue1 = value1,
                EffectValue2 = value2,
                DamageEffectId = look,
            });

    private static readonly Gen<UnitSkill> sSkill = Gen.Select(Gen.Int[-1, 2], sEffect.Array[0, 4], Cast.Skill);

    /// <summary>
    /// Yields makers, not units: the side is known only in Play, and since a fight changes its
    /// units, each must be made anew. A hero ignores the drawn position and image.
    /// </summary>
    private static readonly Gen<Func<bool, BattleUnit>> sUnit = Gen.Select(
            Gen.Int[0, 200], Gen.Int[0, 150].Array[4], Gen.Bool, Gen.Int[-1, 9], sImage, sSkill.Array[0, 3])
        .Select((hp, stats, front, position, image, skills) => (Func<bool, BattleUnit>)(isEnemy => isEnemy
            ? Cast.Enemy(hp, stats[0], stats[1], stats[2], stats[3], front, skills, position, image)
            : Cast.Hero(hp, stats[0], stats[1], stats[2], stats[3], front, skills)));

    [Fact]
    public void NoFightWaitsForAnEventThatDoesNotCome()
    {
        mPlayer.Log.ExpectError("has no command");
        // One thread, because the samples share one player and the static battle state.
        Gen.Select(sUnit.Array[1, 5], sUnit.Array[1, 10], Gen.Int[1, 7].Array[0, 4], Gen.Int[50, 250])
            .Sample(Play, iter: 120, threads: 1);
    }

    private void Play(Func<bool, BattleUnit>[] heroes, Func<bool, BattleUnit>[] enemies, int[] skills, int frameMilliseconds)
    {
        mPlayer.JumpTo<HomeSceneController>();
        var bystander = Cast.Enemy(hp: 0, position: -1);
        var run = Cast.Run(
            [.. heroes.Select(make => make(false))],
            [Cast.Fight([.. enemies.Select(make => make(true)), bystander])],
            [.. skills.Select(type => Cast.Uses((PlayerSkillType)type, value: 30))]);
        Show(run);

        // The turn loop counts statuses down after every slot, even those of a dead unit, which nothing else touches.
        var pulse = bystander.BuffList[BuffType.Close];
        var lastSlot = 0f;
        for (var frame = 0; frame < FramesOfAFight && State is not (BattleState_Lose or BattleState_FloorFinished); frame++)
        {
            // The level is set to 1 and the countdown lowers it, so any other value means that a
            // slot has just ended. Outside the main battle the clock is reset in each frame, so
            // intros do not count.
            if (State is not BattleState_MainBattle || pulse.EffectLevel != 1)
            {
                (lastSlot, pulse.EffectLevel) = (Time.GameTime, 1);
            }

            // Fires the drawn skills one at a time, at frames 0, 40, 80 and 120 if there are four.
            if (frame % 40 == 0 && frame / 40 < skills.Length)
            {
                BattleStatus.Instance.TriggerPlayerSkill(run.PlayerSkillList[frame / 40]);
            }

            mPlayer.Step(TimeSpan.FromMilliseconds(frameMilliseconds));
            Assert.True(Time.GameTime - lastSlot < Patience, "A slot has not ended.");
        }
    }
}
