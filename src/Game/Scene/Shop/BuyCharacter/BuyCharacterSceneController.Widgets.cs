/*
 * Supplies the row, the confirm panel and the detail panel of the summoning screen. Row and
 * confirm panel both read the cost through PriceOf, so the list and the question cannot disagree.
 * The row only reports its clicks, the confirm panel remembers the hero it shows, and the detail
 * panel reuses the team screen's widget with another source for level and stats.
 */
using Core.Network;
using Game.Scene.Character;

namespace Game.Scene.Shop;

public sealed partial class BuyCharacterSceneController
{
    /// <summary>
    /// Needs a real entry, so the row tests for null before asking.
    /// </summary>
    private static int PriceOf(JsonNode unit) => unit["need_currency"]["amount"].Int;

    /// <summary>One hero of the line-up, with the price.</summary>
    public sealed class CharacterItemWidget : RowWidget
    {
        private readonly TextWidget mName;
        private readonly TextWidget mHc;
        private readonly TextWidget mDetail;
        private readonly RarityTile mTile;
        private readonly ButtonWidget mButtonBuy;

        public CharacterItemWidget(GroupWidget root)
            : base(root)
        {
            mName = FindDeep<TextWidget>("String_Name", root);
            mHc = FindDeep<TextWidget>("String_Hc", root);
            mDetail = FindDeep<TextWidget>("String_Detail", root);
            mTile = new RarityTile(root);
            mButtonBuy = FindDeep<ButtonWidget>("Button_Buy", root);
            // Passes the row itself, from which the handler takes CharacterData. The event is
            // looked up at the click, so it may be subscribed after construction.
            mButtonBuy.OnClickedEvent += _ => OnBuyClickedEvent?.Invoke(this);
            FindDeep<ButtonWidget>("Button_Detail", root).OnClickedEvent += _ => OnDetailClickedEvent?.Invoke(this);
        }

        public event Action<CharacterItemWidget>? OnBuyClickedEvent;

        public event Action<CharacterItemWidget>? OnDetailClickedEvent;

        public JsonNode? CharacterData
        {
            get;
            set
            {
                // Redraws the whole row on each assignment. Null puts blanks in the texts and
                // disables buying, so nothing of an earlier hero stays in them.
                field = value;
                mName.Text = value?["item"]["name"].Text ?? Blank;
                mHc.Text = value != null ? $"{PriceOf(value)}" : Blank;
                mDetail.Text = value?["item"]["description"].Text ?? Blank;
                mTile.ShowHero(value?["item"]);
                // Depends on there being a hero and not on the jewels. Whether the player can pay
                // is settled in the confirm panel.
                mButtonBuy.Interactable = value != null;
            }
        }
    }

    /// <summary>Shows the hero to be summoned, and the player's jewels before and after.</summary>
    public sealed class BuyCharacterConfirmWidget(GroupWidget root) : HeroConfirmPanel(root)
    {
        private readonly TextWidget mName = FindDeep<TextWidget>("String_Name", root);
        private readonly TextWidget mHcBefore = FindDeep<TextWidget>("String_HcBefore", root);
        private readonly TextWidget mHcAfter = FindDeep<TextWidget>("String_HcAfter", root);
        private readonly TextWidget mHcRequire = FindDeep<TextWidget>("String_HcRequire", root);
        private readonly HeroPortrait mPortrait = new(root);

        /// <summary>The hero on show, who is the one that OK summons.</summary>
        public JsonNode Unit { get; private set; } = JsonNode.Empty;

        public void SetInformation(JsonNode unit)
        {
            var price = PriceOf(unit);
            // With 300 jewels and a price of 500 this is -200, shown in red, and canPay is false.
            // A price of exactly 300 leaves 0, which is white and can be paid.
            var left = PlayerInformation.HcCount - price;
            // Stored in the same call that draws the hero, so what OK summons and what the player
            // reads stay the same.
            Unit = unit;
            mName.Text = unit["item"]["name"].Text;
            mHcBefore.Text = $"{PlayerInformation.HcCount}";
            mHcAfter.Text = $"<color={(left < 0 ? "red" : "white")}>{left}</color>";
            mHcRequire.Text = $"{price}";
            mPortrait.Show(unit);
            Ask($"ジュエルを<color=#00ffff>{price}個</color>使用して英雄を召喚しますか？", canPay: left >= 0);
        }
    }

    /// <summary>Shows a hero as they would join: at level 1, with their base stats.</summary>
    public sealed class CharacterDetailWidget(GroupWidget root) : TeamEditSceneController.CharacterDetailWidget(root)
    {
        protected override int LevelOf(JsonNode hero) => 1;

        /// <summary>
        /// Points the inherited panel at the item nested in the line-up entry instead of at the
        /// entry itself.
        /// </summary>
        protected override JsonNode StatsOf(JsonNode hero) => hero["item"];
    }
}
