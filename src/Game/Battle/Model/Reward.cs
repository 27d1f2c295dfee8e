/*
 * Describes one reward and sorts it by its id alone: IsItem is true for whatever the money and
 * treasure tests both reject. Read leaves EnemyId at 0.
 */
using Core.Network;
using Game.PlayerData;

namespace Game.Battle;

public sealed class Reward
{
    public int Id { get; init; }

    public string Name { get; init; } = "";

    public int EnemyId { get; init; }

    public int Quantity { get; init; }

    public bool IsMoney => Id == (int)ItemType.Money;

    public bool IsTreasure => Id is >= (int)ItemType.SilverTreasure and <= (int)ItemType.RedTreasure;

    public bool IsItem => !IsMoney && !IsTreasure;

    internal static Reward Read(JsonNode node) =>
        new() { Id = node["id"].Int, Name = node["name"].Text, Quantity = node["quantity"].Int };
}
