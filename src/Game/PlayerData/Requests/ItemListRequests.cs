/*
 * Defines three item listings: what the player owns, the dictionary and the master list. Each has
 * an UploadData class of its own with nearly the same fields, so a change to one doesn't reach the
 * others. The factory methods choose the category and, where it matters, the kind of equipment;
 * whatever they leave unset is still sent, as 0 or false.
 */
using Core.Network;
using Middleware.Network;

namespace Game.PlayerData;

/// <summary>Lists what the player owns. An equip index of 0 asks for every kind.</summary>
public sealed class GetItemRequest(GetItemRequest.UploadData? uploadData = null)
    : ApiRequest<GetItemRequest.UploadData>("item/", uploadData)
{
    public sealed class UploadData : IJsonFormatter
    {
        public int ItemCategory { get; set; }

        public int EquipIndex { get; set; }

        public static UploadData OwnedCharacter() => new() { ItemCategory = (int)ItemCategoryType.Character };

        /// <summary>
        /// Leaves EquipIndex at 0, so weapons, armor and accessories come in one list.
        /// </summary>
        public static UploadData OwnedEquipment() => new() { ItemCategory = (int)ItemCategoryType.Equipment };

        /// <summary>
        /// Narrows the list to one kind: Armor sends item_category 2 and equip_index 2.
        /// </summary>
        public static UploadData OwnedEquipment(EquipmentType type) =>
            new() { ItemCategory = (int)ItemCategoryType.Equipment, EquipIndex = (int)type };

        public static UploadData LearnedPlayerSkill() => new() { ItemCategory = (int)ItemCategoryType.PlayerSkill };

        public string ToJsonString() => JsonWriter.Object(("item_category", ItemCategory), ("equip_index", EquipIndex));
    }
}

/// <summary>Lists all equipment, found or not.</summary>
public sealed class GetItemDictionaryRequest(GetItemDictionaryRequest.UploadData? uploadData = null)
    : ApiRequest<GetItemDictionaryRequest.UploadData>("item/dict/", uploadData)
{
    public sealed class UploadData : IJsonFormatter
    {
        public int ItemCategory { get; set; }

        public int EquipIndex { get; set; }

        /// <summary>
        /// Builds the same fields as its namesake in GetItemRequest, for example 2 and 3 for
        /// Accessory. Nothing in them asks for owned pieces; the request's path decides what is
        /// listed.
        /// </summary>
        public static UploadData OwnedEquipment(EquipmentType type) =>
            new() { ItemCategory = (int)ItemCategoryType.Equipment, EquipIndex = (int)type };

        public string ToJsonString() => JsonWriter.Object(("item_category", ItemCategory), ("equip_index", EquipIndex));
    }
}

public sealed class GetItemMasterRequest(GetItemMasterRequest.UploadData? uploadData = null)
    : ApiRequest<GetItemMasterRequest.UploadData>("item/master/", uploadData)
{
    public sealed class UploadData : IJsonFormatter
    {
        public int ItemCategory { get; set; }

        public int EquipIndex { get; set; }

        public bool IsNotLearn { get; set; }

        /// <summary>
        /// Sends category 30 with "is_not_learn" true; "equip_index" stays at 0.
        /// </summary>
        public static UploadData NotLearnedPlayerSkill() =>
            new() { ItemCategory = (int)ItemCategoryType.PlayerSkill, IsNotLearn = true };

        public string ToJsonString() =>
            JsonWriter.Object(("item_category", ItemCategory), ("equip_index", EquipIndex), ("is_not_learn", IsNotLearn));
    }
}
