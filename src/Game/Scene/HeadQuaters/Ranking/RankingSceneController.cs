/*
 * Shows the player's own standing on one line and the season's results in rows, both drawn by
 * RankingItemWidget. SendRequests keeps only the season whose id is SeasonId, and OnLoad_IE reads
 * the own points, the own rank and the results from that one node. The table is drawn once per
 * load and not refreshed afterwards.
 */
using Core.Network;
using Game.Adv;
using Game.PlayerData;

namespace Game.Scene.HeadQuaters;

/// <summary>The player's own standing over the season's table. Its button in the headquarters is hidden.</summary>
public sealed class RankingSceneController : GameSceneControllerBase
{
    private const int SeasonId = 1;

    private JsonNode mData = JsonNode.Empty;

    public override string SceneName => "Ranking";

    /// <summary>
    /// A reply without the wanted season falls back to JsonNode.Empty, so it counts as no reply at
    /// all.
    /// </summary>
    protected override bool HasReplies => !mData.IsEmpty;

    public override IEnumerator OnLoad_IE()
    {
        yield return LoadMenuScene_IE();
        var ownLine = new RankingItemWidget(FindDeep<GroupWidget>("Group_SelfRanking", Pad));
        var rows = new RowList<RankingItemWidget>(FindDeep<GroupWidget>("Group_RankingItem", Pad), root => new(root));
        AdvManager.Instance.SetHelpText("現在のランキング表だ。\n調査の貢献が高ければランキング順位も高くなるぞ。");
        // The name comes from the player information, while points and rank come from the season.
        // The empty suffix leaves the own points without the "pt" of the rows.
        ownLine.SetData(PlayerInformation.Name, mData["point"].Int, mData["rank"].Int, "");
        rows.Show(
            mData["ranking_results"],
            (row, result) => row.SetData(result["user_name"].Text, result["point"].Int, result["rank"].Int, "pt"));
        PlayTownMusic();
    }

    protected override void SendRequests() => new GetRankingRequest()
        .Send(reply => mData = reply["seasons"].FirstOrDefault(season => season["season_id"].Int == SeasonId, JsonNode.Empty));

    public sealed class RankingItemWidget(GroupWidget root) : RowWidget(root)
    {
        private const int LastMedalRank = 3;

        private readonly TextWidget mName = FindDeep<TextWidget>("String_Name", root);
        private readonly TextWidget mPoint = FindDeep<TextWidget>("String_Point", root);
        private readonly TextWidget mRanking = FindDeep<TextWidget>("String_Ranking", root);
        private readonly MultiImageWidget mMedal = FindDeep<MultiImageWidget>("MultiImage_Ranking", root);

        public void SetData(string name, int point, int rank, string pointSuffix)
        {
            mName.Text = name;
            mPoint.Text = $"{point}{pointSuffix}";
            // Ranks 1 to 3 show the sprite of the same index and no text. Rank 4 shows "4位" with
            // sprite 0, and a rank of 0 gives sprite 0 with no text.
            mRanking.Text = rank > LastMedalRank ? $"{rank}位" : "";
            mMedal.SetActiveSprite(rank > LastMedalRank ? 0 : rank);
        }
    }
}
