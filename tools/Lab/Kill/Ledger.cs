using Vyx.Server.World;
using ServerPlayer = Vyx.Server.Rules.Player;

namespace Vyx.Lab.Kill;

/// <summary>An account as a database holds it, in enough detail to price what changed in it since an earlier reading.</summary>
internal sealed class Ledger
{
    private static readonly GameWorld sWorld = GameWorld.Standard;

    private readonly Dictionary<string, int> mPieces;
    private readonly Dictionary<string, int> mHeroLevels;

    private Ledger(ServerPlayer player)
    {
        Holdings = Holdings.Of(player);
        Purse = new(player.Account.Uni, player.Account.Jewels, player.Account.Proofs);
        mPieces = player.Inventory.All().ToDictionary(piece => piece.Uuid, piece => piece.ItemId);
        mHeroLevels = player.Account.Heroes.ToDictionary(hero => hero.Uuid, hero => hero.Level);
    }

    public Holdings Holdings { get; }

    public Purse Purse { get; }

    public static Ledger Of(ServerPlayer player) => new(player);

    /// <summary>
    /// What the purse should hold after the goods moved from <paramref name="before"/> to here, at the prices that the
    /// shop, the sale and the training centre quote: bought and sold pieces, and levels. A paid run adds its haul.
    /// </summary>
    public Purse Expected(Ledger before, bool isRunPaid)
    {
        var hauled = isRunPaid ? before.Holdings.Unpaid?.Pieces ?? [] : [];
        var gained = mPieces.Where(piece => !before.mPieces.ContainsKey(piece.Key)).Select(piece => piece.Value).ToList();
        foreach (var id in hauled)
        {
            gained.Remove(id);
        }

        var sold = before.mPieces.Where(piece => !mPieces.ContainsKey(piece.Key)).Sum(piece => GradeOf(piece.Value).SellUni);
        var bought = gained.Sum(id => GradeOf(id).Offer?.Uni ?? 0);
        var trained = mHeroLevels.Sum(hero =>
            CostOfLevels(before.mHeroLevels.GetValueOrDefault(hero.Key, hero.Value), hero.Value));
        var paid = isRunPaid ? before.Holdings.Unpaid?.Money ?? default : default;
        return before.Purse + new Purse(sold - bought - trained, 0, 0) + paid;
    }

    private static Grade GradeOf(int equipmentId) => sWorld.Economy.GradeOf(sWorld.Equipment[equipmentId]);

    private static long CostOfLevels(int from, int to) =>
        Enumerable.Range(from, Math.Max(0, to - from)).Sum(level => (long)sWorld.Balance.LevelCost.At(level));
}
