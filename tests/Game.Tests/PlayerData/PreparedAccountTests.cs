/*
 * Prepares an account, fetches its heroes, equipment and battle areas through the game's own
 * requests, whose callbacks fill the initially empty locals during the wait, and compares the
 * replies with what was asked for.
 */
using Core.Network;
using Game.PlayerData;
using Middleware.Network;

namespace Vyx.Game.Tests;

/// <summary>The other tests rely on an account being what they asked the harness for.</summary>
public sealed class PreparedAccountTests
{
    [Fact]
    public void TheGameFindsTheAccountAsItWasPrepared()
    {
        var progress = new Progress { FloorsCleared = 10, Heroes = [1102], HeroLevel = 9, Pieces = [61001, 61001] };
        using var player = Player.InGame(progress);
        player.WaitUntilIdle();
        var inquiryNumber = ApiConfiguration.Instance.DisplayId;

        JsonNode heroes = JsonNode.Empty, pieces = JsonNode.Empty, areas = JsonNode.Empty;
        new GetItemRequest(GetItemRequest.UploadData.OwnedCharacter()).Send(data => heroes = data["user_items"]);
        new GetItemRequest(GetItemRequest.UploadData.OwnedEquipment()).Send(data => pieces = data["user_items"]);
        new GetBattleListRequest().Send(data => areas = data["regions"][0]["areas"]);
        player.WaitUntilIdle();

        Assert.Equal((inquiryNumber, true), (ApiConfiguration.Instance.DisplayId, ApiConfiguration.Instance.IsTutorialFinished));
        // The test asked for 1102 alone; 389, 405 and 1288 belong to the account as well. Sorting
        // leaves the order of the reply open.
        Assert.Equal([389, 405, 1102, 1288], heroes.Select(hero => hero["item"]["id"].Int).Order());
        Assert.All(heroes, hero => Assert.Equal(9, hero["level"].Int));
        // Two equal ids must come back as two pieces.
        Assert.Equal(progress.Pieces, pieces.Select(piece => piece["item"]["id"].Int));
        Assert.Equal(3, areas.Count(area => area["is_open"].Bool));
    }
}
