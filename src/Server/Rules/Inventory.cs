/*
 * Keeps the player's pieces in the transaction's table, and on the account the set of equipment
 * ids ever found. Add feeds both, and a first find also builds up proofs that stay unclaimed until
 * ClaimProofs pays them into the wallet. Selling removes the piece but not its dictionary entry.
 */
using Vyx.Server.Storage;
using Vyx.Server.World;

namespace Vyx.Server.Rules;

/// <summary>The player's equipment, and the dictionary of all that was ever found.</summary>
public sealed class Inventory(Player player)
{
    private PieceTable Pieces => player.Transaction.Tables.PiecesOf(player.Id);

    private Economy Economy => player.World.Economy;

    /// <summary>
    /// The number of thresholds reached: with thresholds of 5, 10 and 20, 12 finds give rank 2.
    /// </summary>
    public int DictionaryRank => Economy.DictionaryRanks.Count(needed => player.Account.Found.Count >= needed);

    /// <summary>The best first, since the client lists them as they come.</summary>
    public IEnumerable<Piece> All() => Pieces.All()
        .OrderByDescending(piece => player.World.Equipment[piece.ItemId].Rarity)
        .ThenByDescending(piece => piece.ItemId);

    public Piece Get(string uuid) => Pieces.Find(uuid) ?? throw Refusal.NotOwned();

    public IReadOnlyList<Piece> Add(int equipmentId, int quantity = 1)
    {
        // Add is true only for an id not yet in the set, so three copies of a new item earn its
        // proofs once.
        if (player.Account.Found.Add(equipmentId))
        {
            player.Account.UnclaimedProofs += GradeOf(equipmentId).Proofs;
        }

        var added = Enumerable.Range(0, quantity).Select(_ => new Piece(Player.NewUuid(), equipmentId)).ToList();
        added.ForEach(Pieces.Add);
        return added;
    }

    public void Sell(string uuid, int quantity)
    {
        // A uuid stands for a single piece, so no other quantity makes sense.
        if (quantity != 1)
        {
            throw Refusal.BadAmount();
        }

        // Checked before Get, which would report an owned hero or skill as not owned.
        if (player.Roster.Find(uuid) is not null || player.Spellbook.Find(uuid) is not null)
        {
            throw new Refusal("not_sellable", "売却できるのは装備品だけです。");
        }

        var piece = Get(uuid);
        if (player.Roster.WearerOf(piece) is not null)
        {
            throw new Refusal("piece_worn", "装備中のものは売却できません。");
        }

        Pieces.Remove(piece);
        player.Wallet.EarnUni(GradeOf(piece.ItemId).SellUni);
    }

    /// <summary>Grants the proofs for everything found since the last claim, and says how many.</summary>
    public int ClaimProofs()
    {
        var proofs = player.Account.UnclaimedProofs;
        // Reset along with the payment, so a repeated claim grants 0.
        player.Account.UnclaimedProofs = 0;
        player.Wallet.EarnProofs(proofs);
        return proofs;
    }

    private Grade GradeOf(int equipmentId) => Economy.GradeOf(player.World.Equipment[equipmentId]);
}
