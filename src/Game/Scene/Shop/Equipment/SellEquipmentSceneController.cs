/*
 * Lists the player's equipment that is not worn and sells the tapped piece by its uuid. The base
 * class sorts the pieces into tabs; the reply to a sale removes the tile and finishes the trade.
 */
using Core.Network;
using Game.PlayerData;
using Middleware.SoundSystem;

namespace Game.Scene.Shop;

/// <summary>The player's pieces that no hero wears.</summary>
public sealed class SellEquipmentSceneController : TradeSceneControllerBase
{
    public override string SceneName => "SellEquipment";

    protected override string Prompt => "売却したい装備を選択してください。";

    protected override void SendRequests() => new GetItemRequest(GetItemRequest.UploadData.OwnedEquipment())
        .Send(reply => KeepEntries(reply["user_items"], isListed: piece => !piece["is_equip"].Bool));

    protected override TradeWidget CreateTile(GroupWidget root) => new EquipmentItemWidget(root);

    protected override void Trade(TradeWidget tile) =>
        new ItemSellRequest(new() { ItemUuid = tile.EquipmentData!["uuid"].Text }).Send(_ =>
        {
            // Done in the reply, so the piece stays on the counter until the server has answered.
            Remove(tile);
            FinishTrade(SoundId.Sfx_BattleSe_23, "買い取りました！");
        });

    public sealed class EquipmentItemWidget(GroupWidget root) : TradeWidget(root, "Button_Sell")
    {
        protected override Terms TermsOf(JsonNode entry)
        {
            // Name, description, rarity and price lie in the nested item; the uuid that Trade
            // sends lies on the entry around it.
            var item = entry["item"];
            return new Terms(item, item["rarity"].Int, $"{item["sell_currency"].Int}", CanTrade: true);
        }
    }
}
