/*
 * Drives the team edit screen through a simulated player and checks what its four slots show,
 * which saves are sent and what the server then holds. Most tests begin with Open, change slots
 * through Pick, and compare the result of Team with a list of names and rows. Leaving through the
 * return button triggers the save, so tests count or spoil the requests to Save around that tap.
 * Tests that need a broken load or a lost account skip Open and enter from the town or the
 * character screen.
 */
using Core.Network;
using Core.ResourceSystem;
using Core.Ui;
using Game.Scene.Character;
using Game.Scene.Title;
using Vyx.Server.World;

namespace Vyx.Game.Tests;

public sealed class TeamEditTests
{
    private const string Save = "item/formation/change/";

    /// <summary>
    /// The two ids add カグラ (1102) and フレア (214) to アルト and リーゼ, who fill the starting team, which
    /// makes four heroes for four slots.
    /// </summary>
    private static readonly Progress sFourHeroes = new() { Heroes = [1102, 214] };
    /// <summary>
    /// Written as Team formats a slot: the hero, or "--" for none, then 前 for the front row or 後
    /// for the back. An empty slot has a row too.
    /// </summary>
    private static readonly string[] sStartingTeam = ["アルト 前", "リーゼ 後", "-- 前", "-- 前"];

    [Fact]
    public void TheEditedTeamIsSavedOnLeavingAndFightsTheNextBattle()
    {
        using var player = Open(sFourHeroes);
        // The row belongs to the slot and not to the hero: slot 3 moves back while empty, and フレア,
        // picked afterwards, stands there.
        player.Tap("Button_Back", Slot(player, 3));
        Pick(player, 3, "フレア");
        Pick(player, 1, "--");
        // リーゼ is on offer here only because the pick before emptied slot 1, so the order of these
        // picks matters.
        Pick(player, 2, "リーゼ");
        Pick(player, 0, "カグラ");
        string[] edited = ["カグラ 前", "-- 後", "リーゼ 前", "フレア 後"];
        Assert.Equal(edited, Team(player));
        Assert.Equal(4, player.Sounds.Count(sound => sound == "Sound/BattleSe/BattleSe_23"));
        // Edits stay on the screen until it is left; no pick sends a save by itself.
        Assert.Empty(player.Device.Network.RequestsTo(Save));

        player.TapInto<CharacterTopSceneController>("Button_Return");

        // Position 1 is absent because its slot was emptied. The others keep their index instead
        // of closing the gap.
        Assert.Equal(
            [(0, 1102, true), (2, 389, true), (3, 214, false)],
            player.TeamAfterRestart().Select(hero => (hero["position_index"].Int, hero["id"].Int, hero["is_front"].Bool)));
        player.TapInto<TeamEditSceneController>("Button_TeamEdit");
        // The comparison includes "-- 後" for slot 1, so the row of an empty slot has to survive
        // leaving the screen as well.
        Assert.Equal(edited, Team(player));
    }

    /// <summary>
    /// The slot's own hero stays on the list, while those of other slots are left out: slot 1
    /// offers リーゼ but not アルト, and the empty slot 2 offers neither. "--" heads the list except for
    /// slot 0, which must keep a hero.
    /// </summary>
    [Theory]
    [InlineData(0, "アルト カグラ フレア")]
    [InlineData(1, "-- リーゼ カグラ フレア")]
    [InlineData(2, "-- カグラ フレア")]
    public void ASlotIsOfferedTheHeroesOfNoOtherSlotAndTheFirstCannotBeEmptied(int slot, string offered)
    {
        using var player = Open(sFourHeroes);

        player.Tap("Button_Icon", Slot(player, slot));

        Assert.Equal(offered.Split(' '), player.ReadColumn("Group_Character"));
        Assert.False(player.Sees("Button_Reset"));
        player.PressBack();
        Assert.Equal(sStartingTeam, Team(player));
    }

    [Fact]
    public void ResetUndoesEveryEditOfHeroesAndRows()
    {
        using var player = Open(sFourHeroes);
        Pick(player, 0, "カグラ");
        // The toggle flips slot 0 from 前 to 後, while Button_Front names the row outright and takes
        // slot 1 from 後 to 前, so the reset has to undo both ways of changing a row.
        player.Tap("Toggle_IsFront", Slot(player, 0));
        player.Tap("Button_Front", Slot(player, 1));
        Assert.Equal(["カグラ 後", "リーゼ 前", "-- 前", "-- 前"], Team(player));

        player.TapAndWait("Button_Reset");

        Assert.Equal(sStartingTeam, Team(player));
        Assert.Equal("Character/Icon/u405", player.PictureOf("Image_Icon", Slot(player, 0)));
    }

    [Fact]
    public void ThePictureOfAHeroWhoWasReplacedMeanwhileNeverLandsOnTheTile()
    {
        using var player = Open(sFourHeroes);
        var tile = new CharacterSelectionWidget(UiWidgetUtility.GetWidget<GroupWidget>(Slot(player, 0)));
        // Starts as a text and not as null, so that the Assert.Null below also fails when the load
        // never completes.
        string? shownOnArrival = "nothing arrived";

        tile.CharacterData = Hero(527);
        // Asks for the picture that the tile has just asked for, and reads the tile when it
        // arrives. Hero 918 takes the tile before the wait begins, so the late u527 must leave the
        // picture empty until u918 comes.
        ResourceManager.Instance.LoadAssetAsync<Sprite>("", "Character/Icon/u527").OnCompletedEvent +=
            _ => shownOnArrival = player.PictureOf("Group_Slot/Image_Icon");
        tile.CharacterData = Hero(918);
        player.WaitUntilIdle();

        Assert.Null(shownOnArrival);
        Assert.Equal("Character/Icon/u918", player.PictureOf("Group_Slot/Image_Icon"));

        static JsonNode Hero(int id) => JsonNode.Parse($$"""{"item":{"id":{{id}},"rarity":5},"level":1}""");
    }

    [Fact]
    public void SlotsThatTheFormationLacksOrFillsWithAStrangerAreEmpty()
    {
        using var player = Player.InTown();
        // The one formation names a uuid that no hero of the account has, and nothing is sent for
        // the remaining slots. Both cases must end as "--" without breaking the load.
        player.Device.Network.FailNext("item/formation/", Fault.Data("""{"formations":[{"uuid":"stranger","platoon":7}]}"""));

        player.JumpTo<TeamEditSceneController>();

        Assert.Equal(["-- 後", "-- 前", "-- 前", "-- 前"], Team(player));
        player.Tap("Button_Detail");
        Assert.False(player.Sees("Group_CharacterDetail"));
    }

    [Fact]
    public void TheDetailPanelShowsSkillsAndEquipmentAndKeepsItsTab()
    {
        using var player = Open(new Progress
        {
            HeroLevel = 7,
            Then = me =>
            {
                // Only a weapon and an accessory are worn, so the equipment lists below must show
                // "--" between them and not move the ring up.
                me.Roster.Equip(me.Account.Heroes[0], EquipmentKind.Weapon, me.Inventory.Add(61001)[0]);
                me.Roster.Equip(me.Account.Heroes[0], EquipmentKind.Accessory, me.Inventory.Add(63001)[0]);
            },
        });
        var stats = player.ReadStats("Group_Slot", "");

        player.TapAndWait("Button_Detail");
        Assert.Equal("7", player.Read("String_LevelBefore"));
        Assert.Equal(stats, player.ReadStats("Group_CharacterDetail", "Before"));
        Assert.Equal("Character/Image/u405", player.PictureOf("Image_Character"));
        Assert.Equal("ブレイブソード", player.Read("Group_SkillList/Group_Equipment1/String_Name"));
        // Inside the panel, a button of the same name opens the popup for the current tab: skills
        // here, equipment once Toggle_Equipment has been tapped.
        player.TapAndWait("Button_Detail");
        Assert.Contains("光の剣", player.Read("Popup_CharacterSkillList/Group_Equipment1/String_Detail"));
        player.TapAndWait("Button_CmnClose");

        player.Tap("Toggle_Equipment");
        Assert.Equal(["木の剣", "--", "銅の指輪"], Texts(player, "Group_EquipmentList/String_Name"));
        player.TapAndWait("Button_Detail");
        Assert.Equal(["木の剣", "--", "銅の指輪"], Texts(player, "Popup_CharacterEquipmentList/String_Name"));
        Assert.Contains("攻撃+8", player.Read("Popup_CharacterEquipmentList/String_Detail"));
        player.TapAndWait("Button_CmnClose");

        player.Tap("Button_Return");
        player.Tap("Button_Detail", Slot(player, 1));
        // The panel was closed and opened for another hero. Three times "--" shows both that the
        // equipment tab was kept and that the first hero's items are gone.
        Assert.Equal(["--", "--", "--"], Texts(player, "Group_EquipmentList/String_Name"));
    }

    [Fact]
    public void AFailedSaveKeepsThePlayerAndTheEditsEvenOnTheWayToTheTitle()
    {
        using var player = Open(sFourHeroes);
        Pick(player, 2, "カグラ");
        // The two faults meet two successive saves: the one on return, and the one that accepting
        // the message sets off on the way to the title. Cancelling the second message keeps the
        // player on the screen.
        player.Spoil(Save);
        player.Spoil(Save, Fault.ResultCode(1, "保存できません。"));

        player.TapAndWait("Button_Return");
        player.AcceptMessage();
        player.CancelMessage();

        Assert.Equal("カグラ 前", Team(player)[2]);
        player.TapInto<CharacterTopSceneController>("Button_Return");
        // Two failed saves and the one that got through.
        Assert.Equal(3, player.Device.Network.RequestsTo(Save).Count);
        Assert.Equal(3, player.OnServer(me => me.Formations.Heroes.Count()));
    }

    [Fact]
    public void OnceTheAccountHasMovedTheTitleIsReachedWithoutAnotherSave()
    {
        using var player = Open(sFourHeroes);
        // Unlike the refusal with code 1, code 4 must not lead to a second save on the way to the
        // title.
        player.Spoil(Save, Fault.ResultCode(4, "引き継ぎ済みです。"));
        player.TapAndWait("Button_Return");

        player.TapInto<TitleSceneController>("Popup_Error/Button_CmnOk");

        Assert.Single(player.Device.Network.RequestsTo(Save));
    }

    [Fact]
    public void AScreenWhoseLoadBrokeOffSaysSoAndIsLeftWithoutSavingItsHalfOfTheTeam()
    {
        using var player = Player.InTown();
        player.JumpTo<CharacterTopSceneController>();
        Array.ForEach(["\"platoon\" is missing", "CoroutineTrace", "EntryPointTrace"], player.Log.ExpectError);
        // Takes one member out of the server's real reply, so the load starts normally and breaks
        // off at the first formation.
        var withoutRow = Fault.EditData(data => data["formations"]![0]!.AsObject().Remove("platoon"));
        player.Device.Network.FailNext("item/formation/", withoutRow);
        player.TapInto<TeamEditSceneController>("Button_TeamEdit");

        Assert.Equal("画面を表示できませんでした", player.Read("String_CmnWindowContent"));
        Assert.False(player.CanReach(player.Find("Button_Reset")));
        player.TapInto<TitleSceneController>("Popup_Error/Button_CmnOk");

        Assert.Empty(player.Device.Network.RequestsTo(Save));
    }

    [Fact]
    public void OnceTheAccountHasBeenLetGoTheScreenIsLeftWithoutWaitingForASignIn()
    {
        using var player = Player.InTown();
        player.JumpTo<CharacterTopSceneController>();
        player.Log.ExpectError("NetworkError");
        player.Device.Network.FailNext("home/", Fault.ResultCode(4));
        // The next save and the next sign-in are both set to fail, so the way to the title cannot
        // rest on that attempt at either. The player only has to accept a second popup.
        player.Device.Network.FailNext(Save, Fault.Refuse);
        player.Device.Network.FailNext("user/nonce/", Fault.Refuse);
        player.TapInto<TeamEditSceneController>("Button_TeamEdit");
        player.TapAndWait("Popup_Error/Button_CmnOk");

        player.TapInto<TitleSceneController>("Popup_Error/Button_CmnOk");
    }

    private static Player Open(Progress progress) => HeroScreens.Train<TeamEditSceneController>("Button_TeamEdit", progress);

    /// <summary>
    /// The index follows the order in which FindAll returns the groups. The slot is looked up
    /// afresh on each call.
    /// </summary>
    private static SceneObject Slot(Player player, int index) => player.FindAll("Group_Slot")[index];

    /// <summary>
    /// Opens the slot's hero list and taps a name in it, so the hero must be on offer for that
    /// slot; "--" empties it.
    /// </summary>
    private static void Pick(Player player, int slot, string hero)
    {
        player.Tap("Button_Icon", Slot(player, slot));
        player.TapHero(hero);
    }

    /// <summary>Each slot's hero, and the row to which its card has moved.</summary>
    private static List<string> Team(Player player) => player.FindAll("Group_Slot/Image_Background")
        .ConvertAll(card => $"{player.Read("String_Name", card)} {(card.Transform.AnchoredPosition.X > 0 ? "前" : "後")}");

    private static IEnumerable<string> Texts(Player player, string path) => player.FindAll(path).SelectMany(player.ReadAll);
}
