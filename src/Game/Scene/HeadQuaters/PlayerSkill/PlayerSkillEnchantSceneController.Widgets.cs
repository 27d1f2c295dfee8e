/*
 * Supplies the rows and popups for raising a skill's level with proofs. A row offers the skill at
 * its price and reports a tap on its button; the confirm popup reuses that row without a button.
 * Both popups pass the state before and after to GrowthPopup, which writes the changes and opens
 * for the price.
 */
using Core.Network;
using Core.ResourceSystem;

namespace Game.Scene.HeadQuaters;

public sealed partial class PlayerSkillEnchantSceneController
{
    /// <summary>
    /// Shared by the rows and popups, so the price offered and the price confirmed come from the
    /// same field.
    /// </summary>
    private static int PriceOf(JsonNode playerSkill) => playerSkill["growth"]["next_level_require_proof"].Int;

    public sealed class SkillItemWidget : PlayerSkillOfferWidget
    {
        /// <summary>
        /// Without a button the base gets null for its name, and the null-conditional subscription
        /// is skipped if there is no button.
        /// </summary>
        public SkillItemWidget(GroupWidget root, bool hasButton)
            : base(root, hasButton ? "Button_Enchant" : null) =>
            mButton?.OnClickedEvent += _ => OnEnchantClickedEvent?.Invoke(this);

        public event Action<SkillItemWidget>? OnEnchantClickedEvent;

        protected override int PointOf(JsonNode playerSkill) => PriceOf(playerSkill);

        /// <summary>
        /// A price of 0 is refused before the base check is asked; any other price is left to it.
        /// </summary>
        protected override bool CanPay(int price) => price != 0 && base.CanPay(price);
    }

    public sealed class PlayerSkillEnchantConfirmPopup(SceneObject root) : GrowthPopup(root)
    {
        private readonly SkillItemWidget mSkillItem = new(FindDeep<GroupWidget>("Group_SkillItem", root), hasButton: false);

        public static ReadOnlyResourceRequest<PlayerSkillEnchantConfirmPopup> CreateAsync() =>
            UiWidgetExtensions.CreatePopupAsync(
                "Popup_PlayerSkillEnchantConfirm", root => new PlayerSkillEnchantConfirmPopup(root));

        public void Open(JsonNode before, JsonNode after)
        {
            mSkillItem.PlayerSkill = before;
            OpenForGrowth(before, after, "強化しますか？");
        }
    }

    public sealed class PlayerSkillEnchantResultPopup(SceneObject root) : GrowthPopup(root)
    {
        private readonly PictureSlot mIcon = new(FindDeep<ImageWidget>("Image_Icon", root));

        public static ReadOnlyResourceRequest<PlayerSkillEnchantResultPopup> CreateAsync() =>
            UiWidgetExtensions.CreatePopupAsync(
                "Popup_PlayerSkillEnchantResult", root => new PlayerSkillEnchantResultPopup(root));

        public void Open(JsonNode before, JsonNode after, string description)
        {
            SetEmblem(mIcon, before["item"]);
            SetText("String_Detail", description);
            OpenForGrowth(before, after, "強化しました");
        }
    }

    public abstract class GrowthPopup(SceneObject root) : ProofPopup(root)
    {
        /// <param name="after">The server's preview of the next level.</param>
        protected void OpenForGrowth(JsonNode before, JsonNode after, string deed)
        {
            // The current level is read from the node itself, the next from the preview's
            // "growth": 3 and 4 give a change from 3 to 4. Uses lie under "growth" in both.
            SetChange("Level", "Lv.", before["level"].Int, after["growth"]["level"].Int);
            SetChange("Times", "使用回数", before["growth"]["uses"].Int, after["growth"]["uses"].Int);
            // The price belongs to the step away from the old level, so it is read from before;
            // after would give the price of the step that follows.
            OpenForPrice(PriceOf(before), deed);
        }
    }
}
