using Vyx.Server.World;
using ServerPlayer = Vyx.Server.Rules.Player;

namespace Vyx.Lab.Kill;

/// <summary>The rewards that a run has earned and not yet paid.</summary>
/// <param name="Pieces">The equipment ids, sorted.</param>
internal sealed record Haul(Purse Money, IReadOnlyList<int> Pieces, int Boxes)
{
    public static Haul None { get; } = new(default, [], 0);

    public bool Equals(Haul? other) =>
        other is not null && Money == other.Money && Pieces.SequenceEqual(other.Pieces) && Boxes == other.Boxes;

    public override int GetHashCode() => HashCode.Combine(Money, Pieces.Count, Boxes);

    public override string ToString() => $"{Money} with {Pieces.Count} pieces and {Boxes} boxes";

    /// <summary>As the server pays a run that the player leaves without seceding: a lost floor forfeits everything.</summary>
    public static Haul Unpaid(ServerPlayer player)
    {
        if (player.Account.Run is not { IsTutorial: false, Result: not { IsWin: false } } run)
        {
            return None;
        }

        var world = player.World;
        var haul = run.Haul;
        var money = new Purse(
            (long)haul.GetValueOrDefault(Reward.UniId) * run.Prayers.UniFactor, haul.GetValueOrDefault(Reward.JewelId), 0);
        var pieces = haul.Where(entry => world.Equipment.ContainsKey(entry.Key))
            .SelectMany(entry => Enumerable.Repeat(entry.Key, entry.Value));
        var boxes = haul.Where(entry => world.FindBox(entry.Key) is not null).Sum(entry => entry.Value);
        return new(money, [.. pieces.Order()], boxes);
    }
}
