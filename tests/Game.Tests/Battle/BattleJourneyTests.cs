/*
 * Plays complete runs from the title or the town to the return home, checking both the screen and
 * the server's account. SetOut enters a dungeon, PlayFloor fights a floor and GoHome or a popup
 * ends the run. Tests of trouble queue faults on the simulated network or change the advert's
 * answer before the step that meets them. Much depends on the team starting with no Uni, since the
 * balance at home can then be compared directly with what the run earned.
 */
using Core.Ads.House;
using Game.Battle;
using Game.Scene.Adventure;
using Game.Scene.Battle;
using Game.Scene.Dungeon;
using Game.Scene.Home;
using Game.Scene.Title;
using Middleware.Network;

namespace Vyx.Game.Tests;

/// <summary>Whole runs against the real server, by tapping what is on the screen.</summary>
public sealed class BattleJourneyTests
{
    /// <summary>
    /// Buttons are named together with their popup because names such as Button_CmnOk occur in
    /// several popups.
    /// </summary>
    private const string CloseItemCheck = "Popup_ItemCheck/Button_CmnClose";
    private const string WatchAdvert = "Popup_LosePlayAdsConfirm/Button_CmnOk";
    /// <summary>
    /// In the error popup after a failed request, the cancel button carries the retry label, while
    /// OK leads to the title.
    /// </summary>
    private const string Retry = "Popup_Error/Button_CmnCancel";

    /// <summary>
    /// Level 30 lets the heroes win the floors played here, and a balance of 0 makes the Uni shown
    /// at home equal to the run's gain.
    /// </summary>
    private static readonly Progress sStrongTeam = new() { HeroLevel = 30, Uni = 0 };

    [Fact]
    public void ANewPlayerGoesFromTheTitleThroughTheTutorialToTheTown()
    {
        using var player = Player.InGame();
        player.WaitForScreen<TitleSceneController>();
        player.TapAndWait("Button_Start");
        player.Tap("Toggle_Toggle1");
        player.Tap("Toggle_Toggle2");
        player.TapInto<PrologueSceneController>("Popup_PrivacyPolicy/Button_CmnOk");
        player.TapInto<AdventureSceneController>("Button_Next");
        player.TapInto<BattleSceneController>("Button_Skip");
        // Read before the battle, as a new player's balance need not be 0; the final check adds
        // the coins found to it.
        var uniBefore = player.OnServer(me => me.Account.Uni);

        // The battle must stay in its Start state for as long as the help is open, so the wait is
        // long and the state is checked again before each of the three pages.
        player.Wait(10);
        foreach (var title in new[] { "ダンジョン探索について", "術について", "探索成功時" })
        {
            Assert.IsType<BattleState_Start>(BattleManager.Instance.CurrentState);
            Assert.Equal(title, player.Read("Popup_HelpBattle/Text_CmnWindowTitle_Border"));
            player.TapAndWait("Popup_HelpBattle/Button_CmnOk");
        }

        Assert.True(player.PlayFloor());
        Assert.Equal("1個", player.Read("Text_Treasure0"));
        Assert.Equal(player.Run.ItemNumber, player.FindAll("Group_EquipmentSelection").Count);
        var found = int.Parse(player.Read("Text_Coin"));
        player.TapInto<HomeSceneController>(CloseItemCheck);

        Assert.Equal($"{uniBefore + found}", player.Read("String_Uni"));
        Assert.True(ApiConfiguration.Instance.IsTutorialFinished && player.OnServer(me => me.Account.IsTutorialCompleted));
    }

    [Fact]
    public void ARunClimbsPastABossAndBringsItsRewardsHome()
    {
        using var player = Player.InTown(sStrongTeam);
        SetOut(player);
        player.Tap("Toggle_Speed");
        // Uses the first skill once. The count is checked after the sixth floor, which shows that
        // uses carry over from floor to floor and are not refilled.
        player.Tap("Button_Icon");

        for (var floor = 1; floor <= 5; floor++)
        {
            Assert.True(player.PlayFloor());
            Assert.EndsWith($" {floor}階", player.Read("String_FloorName"));
            // The fifth floor ends with a boss and opens the shortcut, so its text differs from
            // that of floors 1 to 4.
            Assert.Equal(floor == 5 ? "ショートカットが開通された" : "次の階へ続く道を発見した", player.Read("Group_Goal/String_Text"));

            // The item check may be looked at again and again, and no earlier close comes back.
            player.TapAndWait("Button_ItemCheck");
            Assert.Equal(player.Run.ItemNumber, player.FindAll("Group_EquipmentSelection").Count);
            player.TapAndWait(CloseItemCheck);

            player.Tap("Button_NextFloor");
            if (floor == 5)
            {
                // After the fifth floor an advert comes up, and the climb must wait behind it.
                // Three seconds without a change of state show that closing it, not time, lets the
                // run go on.
                player.Wait(3);
                Assert.IsType<BattleState_FloorFinished>(BattleManager.Instance.CurrentState);
                player.CloseAdvert();
            }

            player.WaitForBattleState<BattleState_Moving>(maxSeconds: 1);
        }

        Assert.True(player.PlayFloor());
        var run = player.Run;
        Assert.Equal(run.PlayerSkillList[0].MaxCount - 1, run.PlayerSkillList[0].RemainCount);
        GoHome(player);
        // The balance started at 0, so it must equal the run's money, and the doubled speed must
        // not follow the player home.
        Assert.Equal(($"{run.Money}", 1), (player.Read("String_Uni"), Time.Scale));
        Assert.Equal(6, player.OnServer(me => me.Account.HighestFloor));
    }

    [Fact]
    public void TheFloorThatEarnsAStoryReturnsByItselfAndTellsIt()
    {
        // With 9 floors cleared the highest open area starts at floor 6. The loop plays floors 6
        // to 9, and the tenth, played after it, earns the story.
        using var player = Player.InTown(sStrongTeam with { FloorsCleared = 9 });
        SetOut(player);
        for (var floor = 6; floor < 10; floor++)
        {
            player.PlayFloor();
            player.TapAndWait("Button_NextFloor");
        }

        player.PlayFloor();
        Assert.Equal(("adv_10", 1288), (player.Run.AdventrueKey, player.Run.AdventureCharacter));
        player.TapInto<AdventureSceneController>(CloseItemCheck);
        player.TapInto<HomeSceneController>("Button_Skip");
        // The run was reported to the server once, though the return button was never tapped.
        Assert.Single(player.Device.Network.RequestsTo("battle/secession/"));
    }

    [Fact]
    public void AStoryReturnClaimsAWinEvenAfterADefeat()
    {
        using var player = Player.InTown(sStrongTeam);
        // The story is written into the server's reply, because this floor would not earn one.
        // With the heroes' health at 0 the fight is lost, yet the return must still claim a win.
        player.Device.Network.FailNext("battle/end/", Fault.EditData(data => data["adv"]!["id"] = "adv_20"));
        SetOut(player);
        player.Run.PlayerTeam.UnitList.ForEach(hero => hero.Hp = 0);

        Assert.False(player.PlayFloor());
        Assert.True(player.Device.Network.RequestsTo("battle/secession/").Single().Json["is_win"].Bool);
        player.TapInto<AdventureSceneController>(CloseItemCheck);
    }

    [Fact]
    public void AfterADefeatAnAdvertWatchedToItsEndSavesTheLoot()
    {
        using var player = Player.InTown(sStrongTeam);
        var firstFloorsUni = LoseOnTheSecondFloor(player);
        player.TapAndWait("Button_Lose");
        // Looking at the loot from the popup and closing it must lead back to the popup, not end
        // the run.
        player.TapAndWait("Popup_LosePlayAdsConfirm/Button_ItemCheck");
        player.TapAndWait(CloseItemCheck);

        player.Tap(WatchAdvert);
        // An advert closed early earns nothing: no return is reported, and the offer can be opened
        // again.
        player.CloseAdvert();
        player.WaitUntilIdle();
        Assert.Empty(player.Device.Network.RequestsTo("battle/secession/"));

        player.TapAndWait("Button_Lose");
        player.Tap(WatchAdvert);
        // This time the advert is left to run out, after which the item check opens by itself.
        player.WaitUntil(() => player.Sees(CloseItemCheck));
        player.WaitUntilIdle();
        player.Tap(CloseItemCheck);
        Assert.False(player.Sees("Popup_LosePlayAdsConfirm"));

        player.WaitForScreen<HomeSceneController>();
        var secession = player.Device.Network.RequestsTo("battle/secession/").Single();
        Assert.Equal("""{"is_win":false,"is_view_ad":true}""", secession.Body);
        // A lower bound, because the second floor may have added Uni of its own before the defeat.
        Assert.InRange(int.Parse(player.Read("String_Uni")), firstFloorsUni, int.MaxValue);
    }

    [Fact]
    public void WithoutTheAdvertTheLootIsLost()
    {
        using var player = Player.InGame(sStrongTeam);
        // Set before the town opens, so that the failing answer is in place from the start.
        player.Device.Adverts.Video = AdAnswer.Failed;
        player.JumpTo<HomeSceneController>();
        LoseOnTheSecondFloor(player);

        player.TapAndWait("Button_Lose");
        player.Tap(WatchAdvert);
        player.WaitUntil(() => player.ReadAll().Contains("広告再生に失敗しました"));
        player.WaitUntilIdle();
        player.TapAndWait("Popup_Error/Button_CmnOk");

        player.TapAndWait("Button_Lose");
        player.TapInto<HomeSceneController>("Popup_LosePlayAdsConfirm/Button_CmnCancel");
        // The account began with 0 Uni, so 0 here means that the first floor's loot was not paid
        // out.
        Assert.Equal("0", player.Read("String_Uni"));
    }

    [Fact]
    public void LostAndUnreadableRepliesAreRetriedAndPaidOnce()
    {
        using var player = Player.InTown(sStrongTeam);
        var network = player.Device.Network;
        player.Log.ExpectError("NetworkError");
        player.Log.ExpectError("is missing");
        // Faults on one path are used up in the order in which they are queued. The floor's end
        // and the climb each lose a reply and then get one with a field removed, so they need two
        // retries; the return needs one.
        Array.ForEach(["battle/end/", "battle/up_stair/", "battle/secession/"], path => network.FailNext(path, Fault.DropReply));
        network.FailNext("battle/end/", Fault.EditData(data => data.Remove("adv")));
        network.FailNext("battle/up_stair/", Fault.EditData(data => data.Remove("step_count")));
        SetOut(player);

        player.PlayFloor();
        Assert.Equal("リトライ", player.Read($"{Retry}/String_Label"));
        player.TapAndWait(Retry);
        player.TapAndWait(Retry);
        player.TapAndWait("Button_NextFloor");
        player.TapAndWait(Retry);
        player.TapAndWait(Retry);

        player.PlayFloor();
        var run = player.Run;
        // The climb was sent three times, and the run must still stand on floor 2.
        Assert.EndsWith(" 2階", run.FloorName);
        player.TapAndWait("Button_Return");
        player.TapAndWait(Retry);
        Assert.Equal(run.ItemNumber, player.FindAll("Group_EquipmentSelection").Count);
        player.Tap(CloseItemCheck);
        player.CloseAdvert();
        player.WaitForScreen<HomeSceneController>();
        // Equal to the run's money, so the repeated reports did not pay twice.
        Assert.Equal($"{run.Money}", player.Read("String_Uni"));
    }

    [Fact]
    public void AFailedReportCanBeLeftForTheTitleAndTheNextRunIsSound()
    {
        using var player = Player.InTown(sStrongTeam);
        player.Log.ExpectError("NetworkError");
        player.Device.Network.FailNext("battle/end/", Fault.Refuse);
        SetOut(player);
        player.Tap("Toggle_Speed");
        player.PlayFloor();

        player.TapInto<TitleSceneController>("Popup_Error/Button_CmnOk");
        // The battle was left at double speed by way of the error popup, and the title must run at
        // normal speed.
        Assert.Equal(1, Time.Scale);
        player.TapInto<HomeSceneController>("Button_Start");
        SetOut(player);
        Assert.True(player.PlayFloor());
    }

    /// <summary>Into the highest area that is open.</summary>
    private static void SetOut(Player player)
    {
        player.TapInto<DungeonTopSceneController>("Button_MenuDungeon");
        // Closed areas have buttons too, but these are not interactable. The first one that is
        // belongs to the highest open area.
        player.Tap(player.FindAll("Button_Floor").First(button => button.RequireComponent<Button>().Interactable));
        player.WaitUntilIdle();
        // Here the error popup serves as the question whether to set out, and OK accepts.
        player.TapInto<BattleSceneController>("Popup_Error/Button_CmnOk");
    }

    /// <summary>
    /// Needs a finished floor, where the return button is shown. An advert stands between the item
    /// check and the town and must be closed first.
    /// </summary>
    private static void GoHome(Player player)
    {
        player.TapAndWait("Button_Return");
        player.Tap(CloseItemCheck);
        player.CloseAdvert();
        player.WaitForScreen<HomeSceneController>();
    }

    /// <returns>The Uni of the first floor.</returns>
    private static int LoseOnTheSecondFloor(Player player)
    {
        SetOut(player);
        player.PlayFloor();
        // Taken before the climb, while the run holds just the first floor's Uni.
        var found = player.Run.Money;
        player.TapAndWait("Button_NextFloor");
        // With all health at 0 the second floor's fight is lost whatever the enemies are.
        player.Run.PlayerTeam.UnitList.ForEach(hero => hero.Hp = 0);
        Assert.False(player.PlayFloor());
        return found;
    }
}
