/*
 * Checks that the header's emblem follows the rank in the server's reply, by altering one home
 * reply per rank and reading the image after each update.
 */
using Game.PlayerData;

namespace Vyx.Game.Tests;

public sealed class HeaderTests
{
    [Fact]
    public void TheEmblemIsThatOfThePlayersOwnRankAndThereIsNoneAtRankZero()
    {
        using var player = Player.InTown();
        // Zero stands between two ranks, so the emblem has to vanish and then come back.
        foreach (var (rank, emblem) in new[] { (3, "Icon/Rank3"), (0, null), (1, "Icon/Rank1") })
        {
            player.Device.Network.FailNext(
                "home/", Fault.EditData(data => data["user"]!["extra_parameter"]!["dict_rank"] = rank));
            PlayerDataManager.Instance.PlayerInformation.Update();
            player.WaitUntilIdle();

            var image = player.Find("Group_Header/MultiImage_Ranking").RequireComponent<Image>();
            Assert.Equal((rank, emblem), (rank, image.Enabled ? image.Sprite?.Path : null));
        }
    }
}
