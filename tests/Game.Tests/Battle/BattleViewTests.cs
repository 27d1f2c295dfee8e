/*
 * Checks what the battle screen shows and plays while a made-up run goes on: figures, motions,
 * damage numbers, status icons, skill slots, drops and the item check. The tests show a run, wait
 * for a state or a change in a unit, then read images, texts and sounds from the scene. Timing
 * matters, since several readings are valid just while an effect lasts, and limits on the waits
 * make sure that effects end and the fight moves on.
 */
using Game.Battle;
using static Game.Battle.SkillEffectType;
using static Game.Battle.TargetType;
using static Vyx.Game.Tests.Cast;

namespace Vyx.Game.Tests;

public sealed class BattleViewTests : BattleScreenTest
{
    /// <summary>
    /// A lone front hero stands at bar 1, not 0, while an enemy made without a position stands at
    /// bar 0.
    /// </summary>
    private const string HeroBar = "Group_CharacterStatusBar1";
    private const string EnemyBar = "Group_EnemyStatusBar0";

    [Fact]
    public void UnitsWithoutAPlaceOrAFigureDoNotHoldUpTheFight()
    {
        Show(Run(
            [Hero(front: false), Hero(), Hero(), Hero(front: false), Hero()],
            [Fight(Enemy(position: 4), Enemy(position: 4, image: 60000), Enemy(position: 9), Enemy(position: -1))]));
        mPlayer.WaitForBattleState<BattleState_MainBattle>();
        mPlayer.WaitUntilIdle();

        Assert.Equal([0, 3, 5, 6], Enumerable.Range(0, 8).Where(i => FigureOn($"Group_CharacterStatusBar{i}") != null));
        var enemies = Enumerable.Range(0, 9).Select(i => FigureOn($"Group_EnemyStatusBar{i}"));
        var standIn = Assert.Single(enemies.OfType<SceneObject>());
        Assert.Equal(("Unit0000", true), (standIn.Name, standIn.RequireComponent<SpriteRenderer>().FlipX));
        // All four enemies must still be beaten, so an action that waited for a missing figure
        // would run into the time limit.
        Assert.True(mPlayer.PlayFloor(maxSeconds: 30));
    }

    [Fact]
    public void AHitIsSeenAndHeardAndAKillTakesTheBarAway()
    {
        var enemy = Enemy(hp: 80);
        // The second enemy has far more health than the fight needs, which keeps the battle going
        // after the first one falls.
        Show(Run([Hero()], [Fight(enemy, Enemy(hp: 9999, position: 1, front: false))]));
        mPlayer.WaitUntil(() => enemy.Hp == 30);
        mPlayer.WaitUntil(() => mPlayer.Sees($"{HeroBar}/UnitAtkEffect1"), maxSeconds: 0.3);

        var figure = FigureOn(EnemyBar)!;
        Assert.Equal(("Atk_R", "Damage1_R"), (MotionOf(FigureOn(HeroBar)!), MotionOf(figure)));
        Assert.Equal("50", mPlayer.Read($"{EnemyBar}/String_Damage"));
        Assert.Equal(new Color(235, 100, 0), figure.RequireComponent<SpriteRenderer>().Color);
        // The full bar is 90 wide, so 30 of 80 health leaves 33.75.
        Assert.Equal(90 * 30 / 80f, mPlayer.Find($"{EnemyBar}/ProgressBar_Hp").Transform.Size.X);

        mPlayer.WaitUntil(() => mPlayer.Read($"{EnemyBar}/String_Damage") == "", maxSeconds: 0.55);
        Assert.Equal(("Wait_R", Color.White), (MotionOf(figure), figure.RequireComponent<SpriteRenderer>().Color));
        // Sound 18 belongs to the kill: it must be absent after the first blow, which leaves 30
        // health, and present after the second.
        Assert.DoesNotContain("Sound/BattleSe/BattleSe_18", mPlayer.Sounds);

        mPlayer.WaitUntil(() => enemy.IsDead);
        mPlayer.WaitUntil(() => !mPlayer.Sees(EnemyBar), maxSeconds: 0.55);
        Assert.Contains("Sound/BattleSe/BattleSe_0", mPlayer.Sounds);
        Assert.Contains("Sound/BattleSe/BattleSe_18", mPlayer.Sounds);
    }

    [Fact]
    public void AUnitHealedBackToLifeIsShownAgainAndFightsOn()
    {
        // The first effect kills the hero and the second revives it within the same skill. The
        // enemy's attack of 0 rules it out as the cause.
        var hero = Hero(hp: 50, skills: [Skill(-1, Effect(Attack, Self), Effect(Recover, Self))]);
        Show(Run([hero], [Fight(Enemy(atk: 0))]));
        mPlayer.WaitUntil(() => hero.IsDead);
        mPlayer.WaitUntil(() => !hero.IsDead);

        Assert.NotNull(FigureOn(HeroBar));
        Assert.Equal("1000", mPlayer.Read($"{HeroBar}/String_Recover"));
        Assert.True(mPlayer.PlayFloor(maxSeconds: 10));
    }

    [Fact]
    public void AnAttackThatIsCutShortStillEndsOnce()
    {
        var hero = Hero();
        var ends = 0;
        hero.OnAttackEndEvent += _ => ends++;
        Show(Run([hero], []));

        hero.TriggerAttackBegin(null);
        mPlayer.Step(3);
        // The damage arrives three frames into the attack and replaces its motion. The end must
        // still be raised, and not a second time once the motion would have finished.
        hero.TriggerDamageBegin(1, hero, null);
        mPlayer.Wait(1);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void MoreThanFiveStatusesTakeTurnsEverySecond()
    {
        var hero = Hero();
        Show(Run([hero], []));
        // The defence stage is added last and the statuses in another order than the one shown, so
        // the icons follow an order of their own.
        Array.ForEach([BuffType.AtkBuff, BuffType.SpdBuff, BuffType.IntBuff], stat => hero.AppendBuff(stat, 1));
        hero.AppendBuff(BuffType.DefBuff, -2);
        Array.ForEach([BuffType.Close, BuffType.Poison, BuffType.Sleep], status => hero.AppendBadStatus(status, 3, 0));

        List<string> pages = [];
        for (var i = 0; i < 2; i++)
        {
            pages.Add(string.Join(' ', PicturesOf("MultiImage_Status")));
            mPlayer.Wait(1);
        }

        // Seven statuses over five places make pages of five and two. The pages are sorted before
        // the comparison because either may be up at the first reading.
        Assert.Equal(["AtkUp DefDown SpdUp IntUp Poison", "Sleep Close"], pages.Order());
    }

    [Fact]
    public void ASlotCountsItsUsesAndAnEmptyOneTakesNoTap()
    {
        Show(Run([Hero()], [new()], Uses(PlayerSkillType.DefUp), Uses(PlayerSkillType.None)));
        Assert.Equal(["残り2回", "--", "--", "--"], SlotTexts());

        // Taps on the empty slots 1 and 3 do nothing, and of the three on slot 0 the last finds no
        // use left. Two uses are therefore queued, shown as two icons.
        Array.ForEach([0, 1, 3, 0, 0], TapSkill);
        mPlayer.WaitUntilIdle();
        Assert.Equal(["残り0回", "--", "--", "--"], SlotTexts());
        Assert.Equal(["Ps0004", "Ps0004"], Enumerable.Range(0, 8).SelectMany(i => PicturesOf($"Image_Icon{i}")));

        mPlayer.PlayFloor();
        Assert.False(mPlayer.Sees("Image_Icon0"));

        IEnumerable<string> SlotTexts() =>
            mPlayer.FindAll("Group_PlayerSkill").Select(slot => mPlayer.Read("String_ItemNumber", slot));
    }

    /// <summary>
    /// Of the treasures 10006 and 10004 just the red box is shown. The sound follows the drop as
    /// well: one for a treasure, another for Uni alone and none for an item alone.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10006, 10004, 10002 }, "Uni TreasureRed", "Sound/MyPageSe/Duel/Newrecord")]
    [InlineData(new[] { 10002 }, "Uni", "Sound/BattleSe/BattleSe_23")]
    [InlineData(new[] { 61001 }, "Item", null)]
    public void ADropShowsItsKindsAndTheRarestBox(int[] rewards, string pictures, string? sound)
    {
        Show(Run([Hero()], [Find([.. rewards.Select(id => (id, 1))]), new()]));
        mPlayer.WaitForBattleState<BattleState_Moving>();
        mPlayer.WaitUntilIdle();
        // Cleared once the earlier sounds are over, so that the list holds what the drop itself
        // plays; a second sound would make SingleOrDefault throw.
        mPlayer.Sounds.Clear();
        mPlayer.WaitForBattleState<BattleState_ItemDrop>();
        mPlayer.WaitUntilIdle();

        var shown = new[] { "Image_Coin", "Image_Item", "MultiImage_Treasure" }.SelectMany(PicturesOf);
        Assert.Equal((pictures, sound), (string.Join(' ', shown), mPlayer.Sounds.SingleOrDefault()));
        mPlayer.WaitForBattleState<BattleState_Moving>(maxSeconds: 1.1);
        Assert.False(mPlayer.Sees("Group_ItemDrop"));
    }

    /// <summary>
    /// There is one more change than there are steps, as the last walk leads past the final step.
    /// With 3 steps the bar goes 0, 0.5, 1 and stays at 1; with a single step it goes from 0 to 1.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0f, 1 })]
    [InlineData(3, new[] { 0f, 0.5f, 1, 1 })]
    public void TheFieldScrollsAndTheStepBarFillsAsTheHeroesWalk(int stepCount, float[] progress)
    {
        Show(Run([Hero()], [.. Enumerable.Range(0, stepCount).Select(_ => new Step())]));
        var bar = mPlayer.Find("ProgressBar_PlayerStep").RequireComponent<Core.Ui.ProgressBarBehaviour>();
        List<float> seen = [];
        mPlayer.Run.OnCurrentFloorStepChangedEvent += _ => seen.Add(bar.Progress);
        mPlayer.WaitForBattleState<BattleState_Moving>();
        Assert.Equal("Walk_R", MotionOf(FigureOn(HeroBar)!));

        mPlayer.PlayFloor();
        mPlayer.Wait(2);
        Assert.Equal(progress, seen);
        var offset = mPlayer.Find("Image_BattleField").RequireComponent<Image>().Material!.GetFloat("_Offset");
        // The field moves about 0.1 for each step, not for each change: 3 steps make four changes
        // but an offset near 0.3.
        Assert.Equal(0.1 * stepCount, offset, tolerance: 0.02);
    }

    [Theory]
    [InlineData(true, false, "Image_Money Image_AltarCoin")]
    [InlineData(false, true, "Image_Item Image_AltarItem")]
    public void TheItemCheckCountsTheLootAndMarksOnlyThePrayersMade(bool moreUni, bool moreItems, string marks)
    {
        // The factor of 5 is set in both cases, but its text may appear only when the Uni prayer
        // was made. The 40 Uni are shown as they are, not multiplied.
        var run = Run([Hero()], [Find((10004, 1), (10005, 2), (10006, 3), (10002, 40))]);
        (run.IsAltarMoneyUp, run.IsAltarItemUp, run.AltarMoneyFactor) = (moreUni, moreItems, 5);
        Show(run);
        mPlayer.PlayFloor();
        mPlayer.TapAndWait("Button_ItemCheck");

        string[] texts = ["Text_Treasure0", "Text_Treasure1", "Text_Treasure2", "Text_Coin", "Text_AltarCoin"];
        string[] expected = ["1個", "2個", "3個", "40", "5倍ボーナス"];
        // The bonus text is last in the list, so without the prayer the expectation drops its
        // final entry.
        Assert.Equal(moreUni ? expected : expected[..^1], texts.Where(IsShown).Select(name => mPlayer.Read(name)));

        string[] all =
            ["Image_Money", "Image_Item", "Image_Treasure", "Image_AltarCoin", "Image_AltarItem", "Image_AltarTreasure"];
        Assert.Equal(marks, string.Join(' ', all.Where(IsShown)));

        bool IsShown(string name) => mPlayer.Sees(name);
    }

    private static string MotionOf(SceneObject figure) => figure.RequireComponent<Animator>().CurrentState!.Name;
}
