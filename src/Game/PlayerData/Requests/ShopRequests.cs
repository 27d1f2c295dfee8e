/*
 * Defines the shop's calls: list and summon characters, list and buy the other goods, and sell an
 * item. Purchases name their goods by a number, while a sale names the player's own item by its
 * uuid.
 */
using Core.Network;
using Middleware.Network;

namespace Game.PlayerData;

/// <summary>
/// Characters have a list and a purchase call of their own, apart from GetShopListRequest and
/// ItemBuyRequest.
/// </summary>
public sealed class GetCharacterShopListRequest() : ApiRequest("shop/summon_lineup/");

public sealed class BuyCharacterRequest(BuyCharacterRequest.UploadData? uploadData = null)
    : ApiRequest<BuyCharacterRequest.UploadData>("shop/summon/", uploadData)
{
    public sealed class UploadData : IJsonFormatter
    {
        public int UnitItemId { get; set; }

        public string ToJsonString() => JsonWriter.Object(("unit_item_id", UnitItemId));
    }
}

public sealed class GetShopListRequest() : ApiRequest("shop/");

public sealed class ItemBuyRequest(ItemBuyRequest.UploadData? uploadData = null)
    : ApiRequest<ItemBuyRequest.UploadData>("shop/purchase/", uploadData)
{
    public sealed class UploadData : IJsonFormatter
    {
        public int ShopLineupId { get; set; }

        public string TokenText => "";

        public string ToJsonString() => JsonWriter.Object(("shop_lineup_id", ShopLineupId), ("token_text", TokenText));
    }
}

public sealed class ItemSellRequest(ItemSellRequest.UploadData? uploadData = null)
    : ApiRequest<ItemSellRequest.UploadData>("item/sell/", uploadData)
{
    public sealed class UploadData : IJsonFormatter
    {
        public string ItemUuid { get; set; } = "";

        /// <summary>
        /// Starts at 1, so a caller who sets only the uuid sells a single one.
        /// </summary>
        public int Quantity { get; set; } = 1;

        public string ToJsonString() => JsonWriter.Object(("item_uuid", ItemUuid), ("quantity", Quantity));
    }
}
