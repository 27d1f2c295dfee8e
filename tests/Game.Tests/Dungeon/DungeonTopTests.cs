/*
 * Drives the tower's area list as a player would, from the town menu to the start of a battle.
 * AtTheGate opens the list with a given progress, and the tests tap its rows, answer the messages
 * and look at the requests sent. Damaged replies are set up just before the tap that triggers the
 * request, as FailNext spoils a single one.
 */
using Game.Scene.Battle;
using Game.Scene.Dungeon;
using Game.Scene.Home;

namespace Vyx.Game.Tests;

public sealed class DungeonTopTests
{
    private const string Start = "battle/start/";

    [Fact]
    public void TheAreasStandAsInTheTowerAndOnlyAnOpenOneStartsARun()
    {
        using var player = AtTheGate(floorsCleared: 5);
        // The rows run from the top of the tower down, so they are counted from the end: ^1 is the
        // lowest area. Five cleared floors complete it and open ^2, while ^3 stays shut.
        var rows = player.FindAll("Button_Floor");
        Assert.Equal("果てなき塔", player.Read("String_Title"));
        Assert.Equal(
            ["11～15階 水没した回廊", "6～10階 古樹の広間", "1～5階 草むす遺跡"], rows[^3..].Select(row => player.Read("String_Floor", row)));

        player.Tap(rows[^3]);
        // The question before a run appears in Popup_Error as well, so its absence means that a
        // closed area does not even ask.
        Assert.False(player.Sees("Popup_Error"));

        player.TapAndWait(rows[^1]);
        player.CancelMessage();
        player.TapAndWait(rows[^2]);
        Assert.Equal("6～10階 古樹の広間の探索を開始しますか？", player.ReadMessage());
        player.AcceptMessage();
        // Exactly one request also proves that the choice cancelled before sent nothing.
        Assert.Equal(2, Assert.Single(player.Device.Network.RequestsTo(Start)).Json["area_id"].Int);

        // While the team sets out, there is no way back and no second choice.
        player.PressBack();
        Assert.False(player.CanReach(rows[^1]));
        player.WaitForScreen<BattleSceneController>();
        Assert.Contains("Sound/StorySe/StorySe_1", player.Sounds);
        Assert.Contains(player.ReadAll(), text => text.Contains("6階"));
        Assert.False(player.Sees("Popup_NetworkConnecting"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(25)]
    [InlineData(50)]
    public void TheListOpensOnTheHighestOpenArea(int floorsCleared)
    {
        using var player = AtTheGate(floorsCleared);
        // As the highest area comes first, the first row that can be pressed is the highest open
        // one. It must be within reach without scrolling.
        var highest = player.FindAll("Button_Floor").First(row => row.RequireComponent<Button>().Interactable);
        Assert.True(player.CanReach(highest));
    }

    [Fact]
    public void AnUnreadableStartShowsTheErrorAndLeavesTheListUsable()
    {
        using var player = AtTheGate(floorsCleared: 0);
        var first = player.FindAll("Button_Floor")[^1];
        player.Log.ExpectError("step_count");
        // Only the first start loses its step_count, so the second try below gets a whole reply
        // and reaches the battle.
        player.Device.Network.FailNext(Start, Fault.EditData(data => data.Remove("step_count")));
        player.TapAndWait(first);
        player.AcceptMessage();
        player.Wait(2);
        Assert.StartsWith("通信エラー:-4", player.ReadMessage());
        Assert.False(player.Sees("Popup_NetworkConnecting"));

        player.CancelMessage();
        player.TapAndWait(first);
        // Popup_Error holds the question here, not an error, and its OK button starts the run.
        player.TapInto<BattleSceneController>("Popup_Error/Button_CmnOk");
    }

    [Fact]
    public void AReplyWithoutARegionIsRefusedButOneWithoutAreasIsShown()
    {
        using var player = Player.InTown();
        // With no region to show, the tap must end on the home screen.
        player.Device.Network.FailNext("region/", Fault.Data("""{"regions":[]}"""));
        player.TapInto<HomeSceneController>("Button_MenuDungeon");

        player.Device.Network.FailNext("region/", Fault.Data("""{"regions":[{"region":{"name":"空の塔"},"areas":[]}]}"""));
        player.TapInto<DungeonTopSceneController>("Button_MenuDungeon");
        Assert.Equal("空の塔", player.Read("String_Title"));
        Assert.False(player.Sees("Button_Floor"));
        player.TapInto<HomeSceneController>("Button_Return");
    }

    /// <summary>
    /// The caller owns the returned player and has to dispose of it.
    /// </summary>
    private static Player AtTheGate(int floorsCleared)
    {
        var player = Player.InTown(new Progress { FloorsCleared = floorsCleared });
        player.TapInto<DungeonTopSceneController>("Button_MenuDungeon");
        return player;
    }
}
