/*
 * Checks that the ranking orders accounts by their highest floor, and that its screen does not
 * open when the season reply lacks the first season.
 */
using Core.SceneSystem;
using Game.Scene.HeadQuaters;
using Middleware.SceneSystem;

namespace Vyx.Game.Tests;

public sealed class RankingTests
{
    [Fact]
    public void TheFirstThreeWearMedalsAndTheRestTheirRank()
    {
        using var player = Player.InTown(new Progress { FloorsCleared = 12 });
        // The floors are out of order, so the rows can only match if they are sorted.
        foreach (var floor in new[] { 20, 40, 30 })
        {
            player.Device.Server.WithAccount($"rival-{floor}", rival => rival.Account.HighestFloor = floor);
        }

        player.JumpTo<RankingSceneController>();

        // Three rivals stand above floor 12, so the player is fourth and has a number instead of a
        // medal.
        Assert.Equal((null, "4位", "12"), Line(player.Find("Group_SelfRanking")));
        Assert.Equal(
            [("Icon/Medal1", "", "40pt"), ("Icon/Medal2", "", "30pt"), ("Icon/Medal3", "", "20pt"), (null, "4位", "12pt")],
            player.FindAll("Group_RankingItem").Select(Line));

        (string? Medal, string Rank, string Points) Line(SceneObject row) => (
            player.PictureOf("MultiImage_Ranking", row),
            player.Read("String_Ranking", row),
            player.Read("String_Point", row));
    }

    [Fact]
    public void ItsButtonIsHiddenAndItDoesNotLoadWithoutTheFirstSeason()
    {
        using var player = Player.InTown();
        player.TapInto<HeadQuatersTopSceneController>("Button_MenuHeadQuaters");
        Assert.False(player.Sees("Button_Ranking"));

        player.Device.Network.FailNext("season/", Fault.EditData(data => data["seasons"]![0]!["season_id"] = 2));
        // With the button hidden, the scene is loaded directly; the refusal must bring the
        // headquarters back after a single season request.
        LoadingManager.Instance.LoadSceneAsync<RankingSceneController>(SceneLoadingType.None);
        player.WaitForScreen<HeadQuatersTopSceneController>();
        Assert.Single(player.Device.Network.RequestsTo("season/"));
    }
}
