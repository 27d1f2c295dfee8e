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

    public static void TapHero(this Player player, string name) => player.TapRow("Group_Character", name, "Button_Icon");

    public static int[] ReadStats(this Player player, string panel, string suffix) =>
        Array.ConvertAll(sStats, stat => int.Parse(player.Read($"{panel}/String_{stat}{suffix}")));

    public static int[] StatsOf(JsonNode fighter) => Array.ConvertAll(sBattleStats, stat => fighter[stat].Int);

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
