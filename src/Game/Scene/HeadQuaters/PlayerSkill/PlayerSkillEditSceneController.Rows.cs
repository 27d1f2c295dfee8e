/*
 * Defines the two kinds of row that the formation screen switches between. Both share a base that
 * finds the icon button and shows a symbol while no skill is set; they differ in the text and
 * symbol of that empty state. A tap passes the row itself to the screen, which reads or changes
 * its PlayerSkill.
 */
using Core.Network;
using Middleware.SoundSystem;

namespace Game.Scene.HeadQuaters;

public sealed partial class PlayerSkillEditSceneController
{
    /// <summary>One of the four slots.</summary>
    public sealed class SetSkillItemWidget : FormationRowWidget
    {
        public SetSkillItemWidget(GroupWidget root)
            : base(root, emptyName: Blank, emptySymbol: "Image_Add") =>
            mIconButton.OnClickedEvent += _ => OnIconClicked?.Invoke(this);

        public event Action<SetSkillItemWidget>? OnIconClicked;
    }

    /// <summary>A choice for a slot. The one without a skill empties the slot.</summary>
    public sealed class LearnedSkillItemWidget : FormationRowWidget
    {
        public LearnedSkillItemWidget(GroupWidget root)
            : base(root, emptyName: "外す", emptySymbol: "Image_Remove")
        {
            mIconButton.SfxId = SoundId.Sfx_BattleSe_23;
            mIconButton.OnClickedEvent += _ => OnIconClicked?.Invoke(this);
        }

        public event Action<LearnedSkillItemWidget>? OnIconClicked;
    }

    public abstract class FormationRowWidget(GroupWidget root, string emptyName, string emptySymbol)
        : PlayerSkillWidget(root, emptyName)
    {
        /// <summary>
        /// Field initializers run before any constructor body, so the derived constructors can
        /// already subscribe to the button.
        /// </summary>
        protected readonly ButtonWidget mIconButton = FindDeep<ButtonWidget>("Button_Icon", root);

        private readonly ImageWidget mEmptySymbol = FindDeep<ImageWidget>(emptySymbol, root);

        public override void UpdateWidget()
        {
            // The base draws the skill first; the symbol then appears only if there is none.
            base.UpdateWidget();
            mEmptySymbol.SetActive(PlayerSkill == null);
        }

        /// <summary>
        /// Rows here give the skill's number of uses, where the enchant screen gives a price.
        /// </summary>
        protected override int PointOf(JsonNode playerSkill) => playerSkill["growth"]["uses"].Int;
    }
}
