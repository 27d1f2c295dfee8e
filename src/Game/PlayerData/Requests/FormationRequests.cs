/*
 * Reads and changes the player's formations. The factory methods set the type from EFormationType,
 * so callers needn't cast it themselves. A change is sent as one list with an entry for each slot,
 * and each entry repeats the type beside its own uuid and platoon.
 */
using Core.Network;
using Middleware.Network;

namespace Game.PlayerData;

public sealed class ItemFormationRequest(ItemFormationRequest.UploadData? uploadData = null)
    : ApiRequest<ItemFormationRequest.UploadData>("item/formation/", uploadData)
{
    public sealed class UploadData : IJsonFormatter
    {
        /// <summary>
        /// Starts at 0, which is no member of EFormationType; the factories put in 1 or 2.
        /// </summary>
        public int FormationType { get; set; }

        public static UploadData PlayerSkillFormation() => new() { FormationType = (int)EFormationType.PlayerSkill };

        public static UploadData CharacterFormation() => new() { FormationType = (int)EFormationType.Character };

        public string ToJsonString() => JsonWriter.Object(("formation_type", FormationType));
    }
}

public sealed class ItemFormationChangeRequest(ItemFormationChangeRequest.UploadData? uploadData = null)
    : ApiRequest<ItemFormationChangeRequest.UploadData>("item/formation/change/", uploadData)
{
    public sealed class UploadData : IJsonFormatter
    {
        public int FormationType { get; set; }

        /// <summary>One a slot; empty for an empty slot.</summary>
        public List<string> UuidList { get; set; } = [];

        /// <summary>0 for the front row, 1 for the back row. A slot beyond this list gets 0.</summary>
        public List<int> PlatoonList { get; set; } = [];

        /// <summary>
        /// Leaves PlatoonList empty, so each skill slot goes out with platoon 0.
        /// </summary>
        public static UploadData PlayerSkillFormation(IEnumerable<string> uuids) =>
            new() { FormationType = (int)EFormationType.PlayerSkill, UuidList = [.. uuids] };

        public static UploadData CharacterFormation(IEnumerable<string> uuids, IEnumerable<int> platoons) =>
            new() { FormationType = (int)EFormationType.Character, UuidList = [.. uuids], PlatoonList = [.. platoons] };

        public string ToJsonString()
        {
            // The index pairs the two lists: uuids "a", "", "b" with platoons 1, 0 give the pairs
            // a/1, ""/0 and b/0. The empty slot stays in the list, as leaving it out would move
            // "b" forward. Platoons beyond the last uuid are dropped.
            var slots = UuidList.Select((uuid, i) => new Slot(FormationType, uuid, PlatoonList.ElementAtOrDefault(i)));
            return JsonWriter.Object(("formation_list", slots));
        }
    }

    private sealed class Slot(int formationType, string uuid, int platoon) : IJsonFormatter
    {
        public string ToJsonString() =>
            JsonWriter.Object(("formation_type", formationType), ("uuid", uuid), ("platoon", platoon));
    }
}
