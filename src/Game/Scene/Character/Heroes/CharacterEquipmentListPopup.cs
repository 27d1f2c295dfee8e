/*
 * Fills a popup with one described line for each equipment slot of a hero. Initialize has to build
 * the lines before Open is called, because Open loops over them to hand out the pieces. A slot
 * with nothing worn gets null, which blanks its line.
 */
using Core.Network;
using Core.ResourceSystem;

namespace Game.Scene.Character;

/// <summary>Describes what a hero wears.</summary>
public sealed class CharacterEquipmentListPopup(SceneObject root) : PopupWidgetBase(root)
{
    private List<BarWidget> mWidgetList = [];

    public static ReadOnlyResourceRequest<CharacterEquipmentListPopup> CreateAsync() =>
        UiWidgetExtensions.CreatePopupAsync("Popup_CharacterEquipmentList", root => new CharacterEquipmentListPopup(root));

    public override void Initialize() => mWidgetList = [.. HeroSlots.LinesIn(this).Select(line => new BarWidget(line))];

    public void Open(JsonNode hero)
    {
        foreach (var (slot, bar) in mWidgetList.Index())
        {
            bar.Data = HeroSlots.EquipmentOf(hero, slot);
        }

        Open();
    }

    public sealed class BarWidget(GroupWidget root) : DescribedEquipmentRow(root)
    {
        public JsonNode? Data { get => EquipmentData; set => EquipmentData = value; }
    }
}
