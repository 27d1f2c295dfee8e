/*
 * Supplies the row and the two popups for learning a skill, all priced by the same require_proof
 * field through PriceOf. The list and the confirm popup share SkillItemWidget, with a button in
 * the one and without in the other. Both popups leave the sentence and the proofs before and after
 * to OpenForPrice.
 */
using Core.Network;
using Core.ResourceSystem;

namespace Game.Scene.HeadQuaters;

public sealed partial class PlayerSkillLearnSceneController
{
    private static int PriceOf(JsonNode playerSkill) => playerSkill["require_proof"].Int;

    public sealed class SkillItemWidget : PlayerSkillOfferWidget
    {
        /// <summary>
        /// Without a button name the base leaves mButton null, so nothing is subscribed and the
        /// quote in the confirm popup raises no click. The lambda looks up OnClickedEvent at the
        /// click, so handlers added after construction are still reached.
        /// </summary>
        public SkillItemWidget(GroupWidget root, bool hasButton)
            : base(root, hasButton ? "Button_Learn" : null) =>
            mButton?.OnClickedEvent += _ => OnClickedEvent?.Invoke(this);

        public event Action<SkillItemWidget>? OnClickedEvent;

        protected override int PointOf(JsonNode playerSkill) => PriceOf(playerSkill);

        // What is not learnt yet is listed as the bare item, without a level.
        protected override JsonNode ItemOf(JsonNode playerSkill) => playerSkill;

        protected override string LevelOf(JsonNode playerSkill) => "";
    }

    public sealed class PlayerSkillLearnConfirmPopup(SceneObject root) : ProofPopup(root)
    {
        private readonly SkillItemWidget mSkillItem = new(FindDeep<GroupWidget>("Group_SkillItem", root), hasButton: false);

        public static ReadOnlyResourceRequest<PlayerSkillLearnConfirmPopup> CreateAsync() =>
            UiWidgetExtensions.CreatePopupAsync("Popup_PlayerSkillLearnConfirm", root => new PlayerSkillLearnConfirmPopup(root));

        public void Open(JsonNode playerSkill)
        {
            mSkillItem.PlayerSkill = playerSkill;
            OpenForPrice(PriceOf(playerSkill), "習得しますか？");
        }
    }

    public sealed class PlayerSkillLearnResultPopup(SceneObject root) : ProofPopup(root)
    {
        private readonly PictureSlot mIcon = new(FindDeep<ImageWidget>("Image_Icon", root));

        public static ReadOnlyResourceRequest<PlayerSkillLearnResultPopup> CreateAsync() =>
            UiWidgetExtensions.CreatePopupAsync("Popup_PlayerSkillLearnResult", root => new PlayerSkillLearnResultPopup(root));

        public void Open(JsonNode playerSkill)
        {
            SetEmblem(mIcon, playerSkill);
            // With 10 proofs held and a price of 3 this shows 10 and 7. Once the held count has
            // already dropped to 7 it would show 7 and 4.
            OpenForPrice(PriceOf(playerSkill), "習得しました");
        }
    }
}
