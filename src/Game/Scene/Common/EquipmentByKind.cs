using Core.Network;
using Game.PlayerData;

namespace Game.Scene;

public static class EquipmentByKind
{
    /// <summary>Deals entries that have an "item" to the equipment tabs, in order. One of an unknown kind is in no tab.</summary>
    /// <returns>Null when the reply lacks the list.</returns>
    public static Dictionary<int, List<JsonNode>>? Split(JsonNode list, Func<JsonNode, bool>? isListed = null)
    {
        if (list.IsEmpty)
        {
            return null;
        }

        var byKind = list.Where(entry => isListed?.Invoke(entry) ?? true).ToLookup(entry => entry["item"]["equip_index"].Int);
        return Enum.GetValues<EquipmentType>().ToDictionary(kind => (int)kind, kind => byKind[(int)kind].ToList());
    }
}
