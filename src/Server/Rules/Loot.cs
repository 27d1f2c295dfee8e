/*
 * Draws rewards from the world's tables with the given Random and only returns them; ContentsOf
 * joins the single draws for a box, and Vault passes the result on to Player.Receive.
 */
using Vyx.Server.World;

namespace Vyx.Server.Rules;

/// <summary>Draws single rewards from the drop tables.</summary>
internal sealed class Loot(GameWorld world, Random random)
{
    private const double UniSpread = 0.2;

    public Reward Uni(int floor, int finds)
    {
        // NextDouble lies in [0, 1), so luck runs from 0.8 to just under 1.2; a draw of 0.75 gives
        // 1 + 0.2 * 0.5 = 1.1.
        var luck = 1 + UniSpread * (2 * random.NextDouble() - 1);
        return new Reward(Reward.UniId, world.Balance.UniPerFind.At(floor, finds * luck));
    }

    public Reward Piece(int floor)
    {
        // The weights are indexed from 0 but rarities start at 1, so index 0 means rarity 1.
        var rarity = 1 + random.PickIndex(world.Tower.AreaOf(floor).RarityWeights);
        return new Reward(random.Pick([.. world.Equipment.Values.Where(equipment => equipment.Rarity == rarity)]).Id, 1);
    }

    public Reward Box()
    {
        var boxes = world.Economy.Vault.Boxes;
        return new Reward(boxes[random.PickIndex([.. boxes.Select(box => box.Weight)])].Id, 1);
    }

    public IReadOnlyList<Reward> ContentsOf(Box box, int floor) =>
    [
        Uni(floor, box.UniFinds),
        new Reward(Reward.JewelId, random.Roll(box.Jewels)),
        .. Enumerable.Range(0, box.Pieces).Select(_ => Piece(floor + box.FloorsAhead)),
    ];
}
