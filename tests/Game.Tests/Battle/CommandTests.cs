/*
 * Runs battle commands directly, without the turn loop or a battle screen, and checks hit chance,
 * damage, targeting, statuses and player skills. Stage puts the units into the shared
 * BattleStatus, which commands search for targets, so it comes before any test step that needs
 * opponents or allies. Do then starts a command as a coroutine and demands that it end within the
 * call, and Use wraps effects in a skill for Do. Results are read from the units themselves.
 */
using Core.TimerSystem;
using Game.Battle;
using static Game.Battle.SkillEffectType;
using static Game.Battle.TargetType;
using static Vyx.Game.Tests.Cast;

namespace Vyx.Game.Tests;

/// <summary>Without a screen every begin event is answered at once, so a command runs to its end inside the call.</summary>
public sealed class CommandTests : IDisposable
{
    private readonly Player mPlayer = Player.InGame();

    public void Dispose() => mPlayer.Dispose();

    /// <summary>
    /// The last two figures bound the misses among 3000 tries. The mixed case fits a chance of one
    /// third: 1000 misses are expected with a standard deviation of about 26, so a spread of 100
    /// either way rarely fails by luck.
    /// </summary>
    [Theory]
    [InlineData(100, 20, 0, 0)]
    [InlineData(0, 200, 3000, 3000)]
    [InlineData(40, 40, 900, 1100)]
    public void WitAndSpeedDecideHowOftenAnAttackMisses(int wit, int speed, int least, int most)
    {
        var (hero, enemy) = (Hero(wit: wit), Enemy(spd: speed));
        Assert.InRange(Enumerable.Range(0, 3000).Count(_ => BattleCalculator.IsMiss(hero, enemy, 1)), least, most);
    }

    /// <summary>
    /// The damage fits attack less half the defence, rounded down and at least 1: 100 - 50.5 gives
    /// 49, and 100 - 150 still gives 1. Sleep doubles the 50 to 100.
    /// </summary>
    [Theory]
    [InlineData(100, false, 50)]
    [InlineData(101, false, 49)]
    [InlineData(300, false, 1)]
    [InlineData(100, true, 100)]
    public void ANormalAttackHurtsASleeperDoublyAndWakesIt(int defence, bool asleep, int damage)
    {
        var (hero, enemy) = (Hero(), Enemy(hp: 500, def: defence));
        Stage([hero], enemy);
        enemy.AppendBadStatus(BuffType.Sleep, asleep ? 3 : 0, 0);
        Do(new Command_Unit_Attack(hero));
        Assert.Equal((500 - damage, false), (enemy.Hp, enemy.IsSleep));
    }

    /// <summary>
    /// Letters stand for units, and a bar parts the different outcomes of repeated searches.
    /// Ally_Back_Single gives "H|I" because the only hero in the back row is dead, and
    /// Opponent_LowestHp gives "b" because b comes before c, which has the same 10 Hp.
    /// </summary>
    [Theory]
    [InlineData(TargetType.None, "")]
    [InlineData(Self, "H")]
    [InlineData(Opponent_All, "abc")]
    [InlineData(Ally_All, "HI")]
    [InlineData(Opponent_Single, "a|b|c")]
    [InlineData(Ally_Single, "H|I")]
    [InlineData(Opponent_Front_Single, "a")]
    [InlineData(Opponent_Back_Single, "b|c")]
    [InlineData(Ally_Front_Single, "H|I")]
    [InlineData(Ally_Back_Single, "H|I")]
    [InlineData(Opponent_Front_All, "a")]
    [InlineData(Opponent_Back_All, "bc")]
    [InlineData(Ally_Front_All, "HI")]
    [InlineData(Ally_Back_All, "HI")]
    [InlineData(Opponent_LowestHp, "b")]
    [InlineData(Ally_LowestHp, "I")]
    [InlineData((TargetType)99, "")]
    public void TargetsAreFoundAmongTheLivingAndAnEmptyRowGivesWayToTheOther(TargetType type, string outcomes)
    {
        BattleUnit[] heroes = [Hero(), Hero(hp: 5), Hero(hp: 0, front: false)];
        BattleUnit[] enemies = [Enemy(hp: 30), Enemy(hp: 10, front: false), Enemy(hp: 10, front: false), Enemy(hp: 0)];
        Stage(heroes, enemies);
        var letters = heroes.Concat(enemies).Zip("HIJabcd").ToDictionary();

        // With three equally likely targets, 60 draws leave one out about once in ten billion
        // runs, so the set of outcomes is stable.
        var found = Enumerable.Range(0, 60).Select(_ => new Command_Unit_Attack(heroes[0]).FindTarget(type));
        var distinct = found.Select(targets => string.Concat(targets.Select(unit => letters[unit]))).Distinct().Order();
        Assert.Equal(outcomes, string.Join('|', distinct));
    }

    [Fact]
    public void EveryRandomPickOfOneSkillFallsOnTheSamePlace()
    {
        // Two separate picks among nine enemies would agree by luck once in nine rounds, so ten
        // rounds are played, with new units in each.
        for (var round = 0; round < 10; round++)
        {
            var hero = Hero();
            BattleUnit[] enemies = [.. Enumerable.Range(0, 9).Select(_ => Enemy(hp: 500, def: 40))];
            Stage([hero], enemies);
            var strike = Effect(Attack, Opponent_Single, value1: 150);
            // The Self effect between the strikes forces a second search for Opponent_Single,
            // which must land on the same enemy. Each strike takes 150 - 20 = 130.
            Use(hero, strike, Effect(Buff_SpdUp, Self, 2), strike);
            Assert.Equal(500 - 130 - 130, Assert.Single(enemies, enemy => enemy.Hp < 500).Hp);
        }
    }

    [Fact]
    public void EffectsOfOneTargetTypeShareTheirTargetsEvenWhenTheseHaveDied()
    {
        BattleUnit hero = Hero(wit: 199), weak = Enemy(hp: 60), strong = Enemy(hp: 500);
        Stage([hero], weak, strong);
        weak.Hp = 1;
        // The attack brings weak from 1 to 0, and the recovery still reaches it through the shared
        // targets: 25 percent of the hero's wit of 199 is 49.75, rounded down to 49. The maximum
        // of 60 leaves room for that.
        Use(hero, Effect(Attack, Opponent_LowestHp), Effect(Recover, Opponent_LowestHp, 25));
        Assert.Equal((49, 500), (weak.Hp, strong.Hp));

        // Another type in between, even one that finds nobody, makes it look again.
        Use(hero, Effect(Attack, Opponent_LowestHp), Effect(Recover, TargetType.None), Effect(Attack, Opponent_LowestHp));
        Assert.Equal((0, 450), (weak.Hp, strong.Hp));
    }

    [Theory]
    [InlineData(Buff_AtkUp, BuffType.AtkBuff, 20)]
    [InlineData(Buff_DefUp, BuffType.DefBuff, 20)]
    [InlineData(Buff_SpdUp, BuffType.SpdBuff, 20)]
    [InlineData(Buff_IntUp, BuffType.IntBuff, 20)]
    [InlineData(Buff_AtkDown, BuffType.AtkBuff, -2)]
    [InlineData(Buff_DefDown, BuffType.DefBuff, -2)]
    [InlineData(Buff_SpdDown, BuffType.SpdBuff, -2)]
    [InlineData(Buff_IntDown, BuffType.IntBuff, -2)]
    [InlineData(Buff_Poison, BuffType.Poison, 2)]
    [InlineData(Buff_Paralysis, BuffType.Paralysis, 2)]
    [InlineData(Buff_Sleep, BuffType.Sleep, 2)]
    [InlineData(Buff_Close, BuffType.Close, 2)]
    public void EachEffectChangesItsOwnEntryAndOnlyRaisesCannotMiss(SkillEffectType type, BuffType entry, int level)
    {
        // A speed of 9999 lets nimble dodge whatever can miss, while slow is hit by everything
        // here.
        BattleUnit hero = Hero(), slow = Enemy(), nimble = Enemy(spd: 9999);
        Stage([hero], slow, nimble);
        Use(hero, Effect(type, Opponent_All, 100, 2));

        var changed = Assert.Single(slow.BuffList.Values, buff => buff.EffectLevel != 0);
        Assert.Equal((entry, level), (changed.BuffType, changed.EffectLevel));
        // Level 20 occurs in the raising rows alone, so it tells whether nimble must have been
        // reached as well.
        Assert.Equal(level == 20 ? 20 : 0, nimble.BuffList[entry].EffectLevel);
    }

    /// <summary>
    /// The share is rounded down before it is taken: 10 percent of 95 is 9, which leaves 86, while
    /// 10 percent of 9 is 0, so nothing is lost. A full share kills.
    /// </summary>
    [Theory]
    [InlineData(95, 10, 86)]
    [InlineData(9, 10, 9)]
    [InlineData(95, 100, 0)]
    public void PoisonTakesAShareOfWhatIsLeft(int hp, int strength, int left)
    {
        var hero = Hero(hp);
        hero.AppendBadStatus(BuffType.Poison, 3, strength);
        Do(Assert.Single(BattleActions.GetPostActionCommand(hero)));
        Assert.Equal(left, hero.Hp);
    }

    [Fact]
    public void PlayerSkillsReachEveryLivingHero()
    {
        BattleUnit hero = Hero(hp: 100, skills: [Skill(3)]), fallen = Hero();
        Stage([hero, fallen]);
        (hero.Hp, fallen.Hp) = (90, 0);
        hero.AppendBadStatus(BuffType.Sleep, 3, 0);

        // Skips the first enum value. Adding the type's number gives each skill its own strength,
        // so a mix-up of buffs would show: the levels 12, 14 and 13 come from types 2, 4 and 3.
        foreach (var type in Enum.GetValues<PlayerSkillType>()[1..])
        {
            Do(BattleActions.GetActionCommand(Uses(type, value: 10 + (int)type)));
        }

        Assert.Equal((100, 0, 2), (hero.Hp, fallen.Hp, hero.TurnCounter));
        Assert.Equal([12, 14, 13, 0, 0, 0, 0, 0], hero.BuffList.Values.Select(buff => buff.EffectLevel));
        Assert.All(fallen.BuffList.Values, buff => Assert.Equal(0, buff.EffectLevel));
    }

    [Fact]
    public void WhatHasNoCommandIsLoggedAndSkipped()
    {
        var (hero, enemy) = (Hero(), Enemy());
        Stage([hero], enemy);
        mPlayer.Log.ExpectError("has no command");

        Do(BattleActions.GetActionCommand(Uses((PlayerSkillType)7)));
        // The attack comes last to prove that the two effects before it are passed over without
        // ending the skill. With the player skill above, that makes three log entries.
        Use(hero, Effect(Buff_Stone, Opponent_All), Effect((SkillEffectType)99, Self), Effect(Attack, Opponent_All));
        Assert.Equal((3, 50), (mPlayer.Log.Count("has no command"), enemy.Hp));
    }

    [Fact]
    public void ASkillAnnouncesEachChangeBeforeItAndWaitsForEveryAnswer()
    {
        BattleUnit hero = Hero(), first = Enemy(hp: 500), second = Enemy(hp: 500);
        Stage([hero], first, second);
        List<int> hpAtBegin = [];
        // Even an empty handler counts as a listener, so the skill now waits until
        // TriggerAttackEnd is called.
        hero.OnAttackBeginEvent += (_, _) => { };
        first.OnDamageBeginEvent += (unit, _, _, _) => hpAtBegin.Add(unit.Hp);
        second.OnDamageBeginEvent += (unit, _, _, _) => hpAtBegin.Add(unit.Hp);

        var sweep = Effect(Attack, Opponent_All);
        var command = TimerManager.Instance.StartCoroutine(new Command_Unit_Skill(hero, Skill(1, sweep, sweep)).DoCommand());
        // The second sweep is announced only when both enemies have answered the first, in
        // whatever order, which raises the count from 2 to 4. One answer to the second sweep is
        // not enough to finish the command.
        Action[] answers = [hero.TriggerAttackEnd, second.TriggerDamageEnd, first.TriggerDamageEnd, first.TriggerDamageEnd];
        foreach (var (answer, announced) in answers.Zip([2, 2, 4, 4]))
        {
            answer();
            mPlayer.Step(3);
            Assert.Equal((announced, false), (hpAtBegin.Count, command.Coroutine.IsDone));
        }

        second.TriggerDamageEnd();
        mPlayer.Step();
        Assert.True(command.Coroutine.IsDone);
        // Reading 500 twice and then 450 twice shows that the event comes before the Hp is
        // lowered.
        Assert.Equal([500, 500, 450, 450], hpAtBegin);
    }

    /// <summary>
    /// Replaces the shared battle status, so nothing is left from an earlier stage. Setting the
    /// step index to 0 makes the given enemies the current opponents.
    /// </summary>
    private static void Stage(BattleUnit[] heroes, params BattleUnit[] enemies)
    {
        BattleStatus.CreateInstance();
        BattleStatus.Instance.Initialize(Run(heroes, [Fight(enemies)]));
        BattleStatus.Instance.BattleData.CurrentFloorStepIndex = 0;
    }

    /// <summary>
    /// A command that waits for a frame or for an unanswered event fails here, since no time passes
    /// between its start and the check.
    /// </summary>
    private static void Do(CommandBase command) =>
        Assert.True(TimerManager.Instance.StartCoroutine(command.DoCommand()).Coroutine.IsDone);

    private static void Use(BattleUnit unit, params SkillEffect[] effects) => Do(new Command_Unit_Skill(unit, Skill(1, effects)));
}
