using Core.Network;
using Middleware.Network;

namespace Game.PlayerData;

public sealed class ItemLearnRequest(ItemLearnRequest.UploadData? uploadData = null)
    : ApiRequest<ItemLearnRequest.UploadData>("item/learn/", uploadData)
{
    public sealed class UploadData : IJsonFormatter
    {
        public int ItemId { get; set; }

        public string ToJsonString() => JsonWriter.Object(("item_id", ItemId));
    }
}

/// <summary>Asks what raising a hero or a player skill by some levels would cost and bring.</summary>
public sealed class ItemLevelConfirmRequest(ItemLevelConfirmRequest.UploadData? uploadData = null)
    : ApiRequest<ItemLevelConfirmRequest.UploadData>("item/level/confirm/", uploadData)
{
    public sealed class UploadData : IJsonFormatter
    {
        public string ItemUuid { get; set; } = "";

        public int Level { get; set; } = 1;

        public string ToJsonString() => JsonWriter.Object(("item_uuid", ItemUuid), ("level", Level));
    }
}

/// <summary>Raises a hero or a player skill by some levels.</summary>
public sealed class ItemEnchantRequest(ItemEnchantRequest.UploadData? uploadData = null)
    : ApiRequest<ItemEnchantRequest.UploadData>("item/level/", uploadData)
{
    public sealed class UploadData : IJsonFormatter
    {
        public string ItemUuid { get; set; } = "";

        public int Level { get; set; } = 1;

        public string ToJsonString() => JsonWriter.Object(("item_uuid", ItemUuid), ("level", Level));
    }
}

/// <summary>Puts a piece into a hero's slot. Without a piece it empties the slot.</summary>
public sealed class ItemEquipRequest(ItemEquipRequest.UploadData? uploadData = null)
    : ApiRequest<ItemEquipRequest.UploadData>("item/equip/", uploadData)
{
    public sealed class UploadData : IJsonFormatter
    {
        public int EquipIndex { get; set; } = 1;

        public string BaseItemUuid { get; set; } = "";

        public string EquipItemUuid { get; set; } = "";

        public string ToJsonString() =>
            JsonWriter.Object(("equip_index", EquipIndex), ("base_item_uuid", BaseItemUuid), ("equip_item_uuid", EquipItemUuid));
    }
}
