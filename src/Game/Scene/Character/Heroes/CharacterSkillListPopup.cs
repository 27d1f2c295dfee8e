/*
 * Fills a popup with one line for each skill slot of a hero, giving the skill's name and
 * description. Initialize builds the lines in slot order, and Open then uses a line's position as
 * the slot number before it shows the popup. Setting a line's Data redraws it at once.
 */
using Core.Network;
using Core.ResourceSystem;

namespace Game.Scene.Character;

/// <summary>Describes a hero's skills.</summary>
public sealed class CharacterSkillListPopup(SceneObject root) : PopupWidgetBase(root)
{
    private List<BarWidget> mWidgetList = [];

    public static ReadOnlyResourceRequest<CharacterSkillListPopup> CreateAsync() =>
        UiWidgetExtensions.CreatePopupAsync("Popup_CharacterSkillList", root => new CharacterSkillListPopup(root));

    public override void Initialize() => mWidgetList = [.. HeroSlots.LinesIn(this).Select(line => new BarWidget(line))];

    public void Open(JsonNode hero)
    {
        foreach (var (slot, bar) in mWidgetList.Index())
        {
            bar.Data = HeroSlots.SkillOf(hero, slot);
        }

        Open();
    }

    public sealed class BarWidget(GroupWidget root) : RowWidget(root)
    {
        private readonly TextWidget mName = Find<TextWidget>("Image_Background/String_Name", root);
        private readonly TextWidget mDetail = FindDeep<TextWidget>("String_Detail", root);

        public JsonNode? Data
        {
            get;
            set
            {
                field = value;
                // Null, for a slot without a skill, blanks both texts, so nothing remains of the
                // hero shown before.
                mName.Text = value?["item"]["name"].Text ?? Blank;
                mDetail.Text = value?["item"]["description"].Text ?? Blank;
            }
        }
    }
}
