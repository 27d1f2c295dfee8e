using Core.Network;
using Core.SceneSystem;
using Game.PlayerData;
using Game.Scene.Character;

namespace Vyx.Game.Tests;

/// <summary>What the journeys through the hero screens share.</summary>
internal static class HeroScreens
{
    private const int FirstArea = 1;

    private static readonly string[] sStats = ["Hp", "Atk", "Def", "Spd", "Int"];
    private static readonly string[] sBattleStats = ["hitpoint", "p_atk", "p_def", "p_spd", "p_int"];

    /// <summary>Starts in the training centre, and taps one of its cards.</summary>
    public static Player Train<T>(string card, Progress? progress = null)
        where T : SceneControllerBase
    {
        var player = Player.InTown(progress);
        player.JumpTo<CharacterTopSceneController>();
        player.TapInto<T>(card);
        return player;
    }

    /// <summary>The name on each shown row, from the top.</summary>
    public static List<string> NamesOn(this Player player, string rows) =>
        player.FindAll(rows).ConvertAll(row => player.Read("String_Name", row));

    public static SceneObject RowOf(this Player player, string rows, string name) =>
        player.FindAll(rows).First(row => player.Read("String_Name", row) == name);

    public static void TapHero(this Player player, string name) =>
        player.TapAndWait("Button_Icon", player.RowOf("Group_Character", name));

    public static int[] ReadStats(this Player player, string panel, string suffix) =>
        Array.ConvertAll(sStats, stat => int.Parse(player.Read($"{panel}/String_{stat}{suffix}")));

    public static int[] StatsOf(JsonNode fighter) => Array.ConvertAll(sBattleStats, stat => fighter[stat].Int);

    public static string? PictureOf(this Player player, string image, SceneObject? within = null) =>
        player.Find(image, within).RequireComponent<Image>().Sprite?.Path;

    /// <summary>Two clicks on one spot, so many frames apart.</summary>
    public static void DoubleClick(this Player player, string button, int frames)
    {
        var spot = player.Find(button).Transform.ScreenRect.Center;
        player.Tap(button);
        player.Step(frames);
        player.TapAt(spot);
        player.WaitUntilIdle();
    }

    public static void Spoil(this Player player, string path, Fault fault)
    {
        player.Log.ExpectError($"\nUrl:{path}\n");
        player.Device.Network.FailNext(path, fault);
    }

    /// <summary>Restarts the game, and returns the team that the server then sends into the tower.</summary>
    public static JsonNode TeamAfterRestart(this Player player)
    {
        player.Restart();
        player.JumpTo<CharacterTopSceneController>();
        var team = JsonNode.Empty;
        new BattleStartRequest(new() { AreaId = FirstArea }).Send(reply => team = reply["teams"]);
        player.WaitUntilIdle();
        return team;
    }
}
