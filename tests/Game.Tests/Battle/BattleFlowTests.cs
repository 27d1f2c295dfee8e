/*
 * Plays made-up runs on the battle screen and checks the order of events in them. Most tests build
 * units and steps, subscribe to their events, show the run and let the player finish the floor,
 * then compare the lines gathered in mStory with the expected sequence. Follow writes the lines
 * for attacks, skills and statuses, while some tests add their own for states or buffs. The
 * remaining tests cover defeat, leaving the battle and the remembered speed.
 */
using System.Runtime.CompilerServices;
using Core.SceneSystem;
using Game.Battle;
using Game.Scene.Battle;
using Game.Scene.Home;
using Game.Scene.Title;
using Middleware.Network;
using Middleware.SceneSystem;
using static Game.Battle.SkillEffectType;
using static Game.Battle.TargetType;
using static Vyx.Game.Tests.Cast;

namespace Vyx.Game.Tests;

public sealed class BattleFlowTests : BattleScreenTest
{
    /// <summary>
    /// Filled by event handlers in the order in which the events are raised. Units must be followed
    /// before the run is shown, or their opening actions could be missed.
    /// </summary>
    private readonly List<string> mStory = [];

    [Fact]
    public void EachKindOfStepLeadsThroughItsStatesAndAddsItsRewards()
    {
        // The fight's enemy starts with no health, so its battle state is entered and left without
        // a blow. The boss step carries both an enemy and rewards, and so passes through the
        // spawn, the battle and the drop.
        var boss = new Step { IsBossStep = true, UnitList = [Enemy()], RewardList = Find((10002, 5), (10005, 1)).RewardList };
        Show(Run([Hero()], [new(), Find((10002, 30), (10004, 2), (10006, 1), (61001, 3)), Fight(Enemy(hp: 0)), boss]));
        BattleManager.Instance.OnEnterStateEvent += state => mStory.Add(state.GetType().Name["BattleState_".Length..]);

        Assert.True(mPlayer.PlayFloor());
        // A step costs one Moving and one MainLoopSwitch before its own states. The last Moving
        // finds no step left and leads to FloorFinished.
        Assert.Equal(
            "Moving MainLoopSwitch Moving MainLoopSwitch ItemDrop Moving MainLoopSwitch MainBattle " +
            "Moving MainLoopSwitch BossSpawn MainBattle ItemDrop Moving FloorFinished",
            string.Join(' ', mStory));
        // Money adds up over the floor, 30 from the find and 5 from the boss. The four treasures
        // are 2 of 10004, 1 of 10005 and 1 of 10006.
        Assert.Equal(
            ["35", "3", "4"],
            new[] { "Money", "Item", "Treasure" }.Select(kind => mPlayer.Read($"Group_Header/String_{kind}Number")));
        Assert.True(mPlayer.Run is { SilverTreasureNumber: 2, GoldTreasureNumber: 1, RedTreasureNumber: 1 });
        Assert.Equal("ショートカットが開通された", mPlayer.Read("Group_Goal/String_Text"));
    }

    [Fact]
    public void OpeningSkillsComeFirstAndASleepRunsDownWithEverySlot()
    {
        // The sleep is given 4 turns. Three are used up when the enemy's first blow lands, so the
        // hero is freed by the blow and not by the sleep running out.
        var lull = Skill(-1, Effect(Buff_Sleep, Opponent_All, value1: 4));
        BattleUnit hero = Hero(spd: 30), enemy = Enemy(spd: 20, wit: 9999, skills: [lull]);
        Follow(hero, "hero");
        Follow(enemy, "enemy");
        Show(Run([hero], [Fight(enemy)]));

        // The enemy's own slot, the hero's opening slot and the enemy's next take three turns, and its blow wakes the hero.
        mPlayer.PlayFloor();
        Assert.Equal(["enemy skill", "enemy attack", "hero attack", "enemy attack", "hero attack"], mStory);
        // Two enemy blows reach the hero, and they cost 150 together.
        Assert.Equal(1000 - 100 - 50, hero.Hp);
    }

    [Fact]
    public void AnAfflictedUnitShowsItsStatusesAroundTheActionThatItLoses()
    {
        var curse = Skill(-1, [.. new[] { Buff_Poison, Buff_Paralysis, Buff_Sleep }.Select(s => Effect(s, Self, 100, 3, 10))]);
        var hero = Hero(skills: [curse]);
        Follow(hero, "hero");
        Show(Run([hero], [Fight(Enemy(hp: 50, atk: 0))]));

        mPlayer.PlayFloor();
        // The statuses show in this order although the skill applies them the other way round:
        // sleep and paralysis come before the lost action, poison after it.
        Assert.Equal(["hero skill", "hero Sleep", "hero Paralysis", "hero Poison", "hero attack"], mStory);
        // Neither the opening skill nor the lost action moves the counter; the one attack does.
        Assert.Equal(1, hero.TurnCounter);
    }

    [Fact]
    public void QueuedSkillsRunInOrderBeforeTheNextUnitAndTheirBuffsEndWithTheFight()
    {
        var hero = Hero();
        Follow(hero, "hero");
        hero.OnBuffAppendBeginEvent += (_, type, _) => mStory.Add($"{type}");
        Show(Run([hero], [Fight(Enemy(hp: 200))], Uses(PlayerSkillType.AtkUp, value: 10), Uses(PlayerSkillType.SpdUp)));

        TapSkill(1);
        mPlayer.WaitUntil(() => mStory.Contains("hero attack"));
        // Tapped as slot 1, then slot 0, to show that the queue keeps the order of the taps and
        // not that of the slots.
        TapSkill(1);
        TapSkill(0);
        mPlayer.PlayFloor();
        Assert.Equal(["SpdBuff", "hero attack", "SpdBuff", "AtkBuff", "hero attack"], mStory);
        // The attack buff was in force for the last blow, so a value back at 100 shows that it was
        // dropped when the fight ended.
        Assert.Equal(100, hero.Atk);
    }

    [Fact]
    public void AUnitKilledEarlierInTheTurnLosesItsSlotAndAQueuedSkillTakesNoUnitsSlot()
    {
        // The slowest acts first: the hero kills the frail enemy, whose slot comes after the tough one's.
        var hero = Hero(spd: 10, skills: [Skill(1, Effect(Attack, Opponent_LowestHp))]);
        BattleUnit tough = Enemy(hp: 100, spd: 20, position: 0), frail = Enemy(hp: 50, spd: 30, position: 1);
        Follow(hero, "hero");
        Follow(tough, "tough");
        Follow(frail, "frail");
        hero.OnBuffAppendBeginEvent += (_, type, _) => mStory.Add($"{type}");
        Show(Run([hero], [Fight(tough, frail)], Uses(PlayerSkillType.DefUp)));

        mPlayer.WaitUntil(() => mStory.Contains("hero skill"));
        TapSkill(0);
        mPlayer.PlayFloor();
        // One skill fells the frail enemy and two fell the tough one. DefBuff stands between the
        // hero and the tough enemy without costing either its slot, and the frail one, though due
        // third, adds no line.
        Assert.Equal(["hero skill", "DefBuff", "tough attack", "hero skill", "tough attack", "hero skill"], mStory);
    }

    [Fact]
    public void WhenBothSidesFallInOneSlotTheRunIsLost()
    {
        // The hero's blow kills the enemy, and poison of strength 100 takes all the hero's health
        // in the same slot. Defeat is judged ahead of victory, both on the screen and in the
        // report to the server.
        var hero = Hero(skills: [Skill(-1, Effect(Buff_Poison, Self, 100, 9, 100))]);
        Show(Run([hero], [Fight(Enemy(hp: 1))]));

        Assert.False(mPlayer.PlayFloor());
        Assert.False(mPlayer.Device.Network.RequestsTo("battle/end/").Single().Json["is_win"].Bool);

        // Poison takes the figure and leaves the gauge.
        Assert.Null(FigureOn("Group_CharacterStatusBar1"));
        Assert.True(mPlayer.Sees("Group_CharacterStatusBar1/ProgressBar_Hp"));
    }

    [Fact]
    public void WithoutARunTheSampleIsPlayedToItsEnd()
    {
        mPlayer.RequestRun();
        mPlayer.JumpTo<BattleSceneController>();
        Assert.True(mPlayer.PlayFloor());
        // The index starts at -1 and rises with each walk, the last of which goes past the final
        // step, so 6 stands for a sample of six steps.
        Assert.Equal(6, mPlayer.Run.CurrentFloorStepIndex);
    }

    [Theory]
    [InlineData(typeof(BattleState_Start))]
    [InlineData(typeof(BattleState_Moving))]
    [InlineData(typeof(BattleState_BossSpawn))]
    [InlineData(typeof(BattleState_MainBattle))]
    [InlineData(typeof(BattleState_ItemDrop))]
    [InlineData(typeof(BattleState_FloorFinished))]
    public void LeavingInAnyStateStopsTheBattleAndLetsGoOfTheRun(Type state)
    {
        // A boss floor with rewards passes through all six states listed above, so each can be
        // waited for.
        var watched = ShowBossFloor();
        mPlayer.Tap("Toggle_Speed");
        TapSkill(0);
        mPlayer.WaitUntil(() => State.GetType() == state);
        // Goes a few frames into the state, so that it is left while under way and not at its
        // entry.
        mPlayer.Step(12);
        Assert.Equal((2, true), (Time.Scale, ApiConfiguration.Instance.CanRetry));

        LoadingManager.Instance.LoadTitleScene(SceneLoadingType.None);
        mPlayer.WaitForScreen<TitleSceneController>();
        var battleLines = mPlayer.Log.Count("[Battle]");
        mPlayer.Wait(5);
        Assert.Equal((1, false), (Time.Scale, ApiConfiguration.Instance.CanRetry));
        Assert.Equal(battleLines, mPlayer.Log.Count("[Battle]"));

        // A unit or run still held by an event, a coroutine or a static field would survive the
        // collection and fail here.
        GC.Collect();
        Assert.All(watched, reference => Assert.False(reference.IsAlive));
    }

    [Fact]
    public void TheSpeedIsRememberedAndAFinishedRunTakesNoMoreSkills()
    {
        var skill = Uses(PlayerSkillType.Recover);
        Show(Run([Hero()], [], skill));
        mPlayer.Tap("Toggle_Speed");
        mPlayer.PlayFloor();

        // Finishing puts the time scale back to 1, yet the choice itself is kept: the next run
        // starts at 2 without a tap.
        BattleManager.Instance.Finish();
        Assert.Equal(1, Time.Scale);
        Assert.False(mPlayer.Find("Button_Icon").RequireComponent<Button>().Interactable);

        mPlayer.WaitForScreen<HomeSceneController>();
        Show(Run([Hero()], []));
        Assert.Equal(2, Time.Scale);
    }

    /// <summary>
    /// Kept out of line so that the strong references to the run and its units die with this
    /// method's frame. Inlined, they could live on in the caller and keep the objects from being
    /// collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference[] ShowBossFloor()
    {
        var boss = new Step { IsBossStep = true, UnitList = [Enemy()], RewardList = Find((10002, 5)).RewardList };
        var run = Run([Hero()], [boss], Uses(PlayerSkillType.Recover));
        Show(run);
        return [new(run), new(run.PlayerTeam.UnitList[0]), new(boss.UnitList[0])];
    }

    private void Follow(BattleUnit unit, string name)
    {
        // A null skill means a normal attack.
        unit.OnAttackBeginEvent += (_, skill) => mStory.Add($"{name} {(skill == null ? "attack" : "skill")}");
        unit.OnBuffEffectBeginEvent += (_, status, _) => mStory.Add($"{name} {status}");
    }
}
