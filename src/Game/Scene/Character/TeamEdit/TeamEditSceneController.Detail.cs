/*
 * Adds the detail view of the team screen: a hero panel whose lower part switches between skills
 * and equipment. SetInformation fills both lists whichever tab is active, so ShowTab only has to
 * switch their visibility. The record is also kept in mData, from which the detail buttons feed
 * the two popups.
 */
using Core.Network;

namespace Game.Scene.Character;

public sealed partial class TeamEditSceneController
{
    public sealed class EquipmentBarWidget(GroupWidget root) : EquipmentRow(root);

    /// <summary>The hero panel with a tab for skills and one for equipment, each with a popup that describes them.</summary>
    public class CharacterDetailWidget : HeroPanel
    {
        /// <summary>
        /// The ActiveTab value that shows the skills; any other value shows the equipment.
        /// </summary>
        private const int SkillTab = 1;

        private readonly GroupWidget mSkillListWidget;
        private readonly GroupWidget mEquipmentListWidget;
        private readonly List<TextWidget> mSkillNameWidget;
        private readonly TabRow mTabs;
        private JsonNode mData = JsonNode.Empty;

        /// <param name="root">Must be shown, for its tabs to be found.</param>
        public CharacterDetailWidget(GroupWidget root)
            : base(root)
        {
            mSkillListWidget = FindDeep<GroupWidget>("Group_SkillList", root);
            mSkillNameWidget =
                [.. HeroSlots.LinesIn(mSkillListWidget).Select(line => Find<TextWidget>("Image_Background/String_Name", line))];

            mEquipmentListWidget = FindDeep<GroupWidget>("Group_EquipmentList", root);
            // The lines are searched within each list's own group, because both lists use the same
            // line names.
            EquipmentBars.AddRange(HeroSlots.LinesIn(mEquipmentListWidget).Select(line => new EquipmentBarWidget(line)));

            mTabs = new TabRow(ShowTab, "Toggle_Skill", "Toggle_Equipment");
            // Brings the two lists into line with the starting tab. It needs mTabs, which
            // ActiveTab reads.
            ShowTab();

            // A detail button gets its handler only when its popup is ready; until then a tap on
            // it opens nothing.
            CharacterSkillListPopup.CreateAsync().OnReady(popup => OnDetailButton(mSkillListWidget, popup.Open));
            CharacterEquipmentListPopup.CreateAsync().OnReady(popup => OnDetailButton(mEquipmentListWidget, popup.Open));
        }

        public int ActiveTab { get => mTabs.ActiveTab; set => mTabs.ActiveTab = value; }

        public override void SetInformation(JsonNode hero)
        {
            base.SetInformation(hero);
            mData = hero;
            foreach (var (slot, name) in mSkillNameWidget.Index())
            {
                name.Text = HeroSlots.SkillOf(hero, slot)?["item"]["name"].Text ?? Blank;
            }
        }

        /// <summary>
        /// Reads mData at the tap and not when the handler is attached, so the popup describes the
        /// hero last given to SetInformation.
        /// </summary>
        private void OnDetailButton(GroupWidget list, Action<JsonNode> open) =>
            Find<ButtonWidget>("Button_Detail", list).OnClickedEvent += _ => open(mData);

        private void ShowTab()
        {
            mSkillListWidget.SetActive(ActiveTab == SkillTab);
            mEquipmentListWidget.SetActive(ActiveTab != SkillTab);
        }
    }
}
