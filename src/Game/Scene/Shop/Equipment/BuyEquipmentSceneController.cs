/*
 * Lists the first shop's lineup and buys the tapped entry by its id. The base class keeps the
 * entries by tab and draws them, while the request, the tile and the purchase are supplied here. A
 * change in the player information redraws the tiles, which checks each price against the Uni
 * balance again.
 */
using System.Globalization;
using Core.Network;
using Game.PlayerData;
using Middleware.SoundSystem;

namespace Game.Scene.Shop;

/// <summary>The shop's lineup, which never runs out.</summary>
public sealed class BuyEquipmentSceneController : TradeSceneControllerBase
{
    public override string SceneName => "BuyEquipment";

    protected override string Prompt => "購入したい装備を選択してください。";

    public override IEnumerator OnLoad_IE()
    {
        // The base builds the tabs and the row list that UpdateData reads, so player information
        // is followed only afterwards.
        yield return base.OnLoad_IE();
        FollowPlayerInformation();
    }

    protected override void OnPlayerInformationChanged(PlayerInformation information) => UpdateData();

    protected override void SendRequests() =>
        new GetShopListRequest().Send(reply => KeepEntries(reply["shops"][0]["shop_lineup"]));

    protected override TradeWidget CreateTile(GroupWidget root) => new EquipmentItemWidget(root);

    protected override void Trade(TradeWidget tile) =>
        new ItemBuyRequest(new() { ShopLineupId = tile.EquipmentData!["id"].Int })
            .Send(_ => FinishTrade(SoundId.Sfx_BattleSe_27, "頑張ってください！"));

    public sealed class EquipmentItemWidget(GroupWidget root) : TradeWidget(root, "Button_Buy")
    {
        /// <summary>Every offer stands on the same plain tile.</summary>
        private const int OfferRarity = 1;

        protected override Terms TermsOf(JsonNode entry)
        {
            var culture = CultureInfo.InvariantCulture;
            // The price arrives as text and is parsed independently of the device's language:
            // "1200.50" becomes 1200.5 and can be bought with 1200.5 Uni or more. Text that is no
            // finite number gives a blank price and a disabled button.
            return float.TryParse(entry["price"].Text, culture, out var price) && float.IsFinite(price)
                ? new Terms(entry, OfferRarity, price.ToString("G7", culture), CanTrade: price <= PlayerInformation.UniCount)
                : new Terms(entry, OfferRarity, Blank, CanTrade: false);
        }
    }
}
