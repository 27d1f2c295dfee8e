using Core.Network;
using Core.ResourceSystem;

namespace Game.Scene.HeadQuaters;

public sealed partial class PlayerSkillEnchantSceneController
{
    private static int PriceOf(JsonNode playerSkill) => playerSkill["growth"]["next_level_require_proof"].Int;

    public sealed class SkillItemWidget : PlayerSkillWidget
    {
        private readonly ButtonWidget? mButton;

        public SkillItemWidget(GroupWidget root, bool hasButton)
            : base(root)
        {
            mButton = hasButton ? FindDeep<ButtonWidget>("Button_Enchant", root) : null;
            mButton?.OnClickedEvent += _ => OnEnchantClickedEvent?.Invoke(this);
        }

        public event Action<SkillItemWidget>? OnEnchantClickedEvent;

        public JsonNode PlayerSkill { get; private set; } = JsonNode.Empty;

        public void Show(JsonNode playerSkill)
        {
            PlayerSkill = playerSkill;
            var price = PriceOf(playerSkill);
            ShowLearned(playerSkill, price);
            mButton?.Interactable = price != 0 && PlayerInformation.ProofCount >= price;
        }
    }

    public sealed class PlayerSkillEnchantConfirmPopup(SceneObject root) : GrowthPopup(root)
    {
        private readonly SkillItemWidget mSkillItem = new(FindDeep<GroupWidget>("Group_SkillItem", root), hasButton: false);

        public static ReadOnlyResourceRequest<PlayerSkillEnchantConfirmPopup> CreateAsync() =>
            UiWidgetExtensions.CreatePopupAsync(
                "Popup_PlayerSkillEnchantConfirm", root => new PlayerSkillEnchantConfirmPopup(root));

        public void Open(JsonNode before, JsonNode after)
        {
            mSkillItem.Show(before);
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
            SetChange("Level", "Lv.", before["level"].Int, after["growth"]["level"].Int);
            SetChange("Times", "使用回数", before["growth"]["uses"].Int, after["growth"]["uses"].Int);
            OpenForPrice(PriceOf(before), deed);
        }
    }
}
