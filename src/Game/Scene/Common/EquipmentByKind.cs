using Core.Network;
using Game.PlayerData;

namespace Game.Scene;

public static class EquipmentByKind
{
    /// <summary>Deals entries that have an "item" to the equipment tabs, in order. One of an unknown kind is in no tab.</summary>
    public static Dictionary<int, List<JsonNode>> Split(IEnumerable<JsonNode> entries)
    {
        var byKind = entries.ToLookup(entry => entry["item"]["equip_index"].Int);
        return Enum.GetValues<EquipmentType>().ToDictionary(kind => (int)kind, kind => byKind[(int)kind].ToList());
    }
}
