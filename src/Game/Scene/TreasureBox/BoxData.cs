using Core.Network;
using Game.PlayerData;

namespace Game.Scene.TreasureBox;

/// <summary>Reads what the server says about boxes.</summary>
internal static class BoxData
{
    /// <summary>The row and the sprite of a box's item id: 0 for silver, 1 for gold, 2 for red.</summary>
    public static int KindIndex(JsonNode itemId) => itemId.Int - (int)ItemType.SilverTreasure;

    public static DateTimeOffset Moment(JsonNode unixSeconds) => DateTimeOffset.FromUnixTimeSeconds(unixSeconds.Long);

    /// <summary>Zero or less once the box in the slot can be opened.</summary>
    public static TimeSpan RemainingTime(JsonNode slot) => Moment(slot["finished"]) - Time.Now;
}
