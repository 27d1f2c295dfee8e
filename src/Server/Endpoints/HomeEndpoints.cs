/*
 * Answers three calls about the player's standing, each with its own handler and reply shape. Home
 * joins the account's currencies with the team leader's greeting, the proofs call returns what the
 * Inventory's claim yields, and Ranking reads the accounts table through the player's transaction.
 */
using Vyx.Server.Rules;

namespace Vyx.Server.Endpoints;

/// <summary>The player's summary, the headquarters' proofs and the ranking.</summary>
internal static class HomeEndpoints
{
    public const string HomePath = "home/";
    public const string ProofsPath = "headquarter/";

    private const int SeasonId = 1;
    /// <summary>
    /// Upper bound on the rows of one reply, whatever limit the request names.
    /// </summary>
    private const int MaxRankingRows = 100;

    public static void AddTo(EndpointTable table)
    {
        table.Add(HomePath, Home);
        // Sends the result of ClaimProofs, which is not the account's Proofs total that Home
        // shows.
        table.Add(ProofsPath, player => new ProofReply(player.Inventory.ClaimProofs()));
        table.Add<RankingRequest>("season/", Ranking);
    }

    private static HomeReply Home(Player player)
    {
        var account = player.Account;
        // The greeting belongs to the formation's leader; the name and line come from the world's
        // hero data, found by the leader's HeroId.
        var leader = player.World.Heroes[player.Formations.Leader.HeroId];
        return new HomeReply(
            new User(new Currencies(account.Uni, account.Jewels), new Honours(account.Proofs, player.Inventory.DictionaryRank)),
            new Greeter(leader.Id, leader.Name, leader.HomeLine),
            player.Vault.HasUnlockedBox);
    }

    private static RankingReply Ranking(Player player, RankingRequest request)
    {
        // Refused before the cap is applied, because Math.Min would let zero or a negative limit
        // through.
        if (request.Limit <= 0)
        {
            throw Refusal.BadAmount();
        }

        var accounts = player.Transaction.Tables.Accounts;
        // Serves both as the season's points and as the key for the player's own rank, which is
        // therefore reported even when the player is not among the rows.
        var floor = player.Account.HighestFloor;
        // A limit of 500 asks for 100 rows, a limit of 20 for 20. Rows carry a name made from the
        // account id, so account 7 appears as "第7調査隊".
        var rows = accounts.Leaders(Math.Min(request.Limit, MaxRankingRows))
            .Select(leader => new RankingRow($"第{leader.AccountId}調査隊", leader.Floor, leader.Rank));
        return new RankingReply([new Season(SeasonId, floor, accounts.RankOf(floor), rows)]);
    }

    private sealed record HomeReply(User User, Greeter Item, bool HasOpenTreasure);

    private sealed record User(Currencies Parameter, Honours ExtraParameter);

    private sealed record Currencies(int GameCurrencySoft, int GameCurrencyHard);

    private sealed record Honours(int Proof, int DictRank);

    private sealed record Greeter(int Id, string Name, string HomeSerif);

    private sealed record ProofReply(int ProofCount);

    private sealed record RankingRequest(int Limit);

    private sealed record RankingReply(IEnumerable<Season> Seasons);

    private sealed record Season(int SeasonId, int Point, int Rank, IEnumerable<RankingRow> RankingResults);

    private sealed record RankingRow(string UserName, int Point, int Rank);
}
