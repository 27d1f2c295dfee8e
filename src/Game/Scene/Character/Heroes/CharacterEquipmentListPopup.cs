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
            bar.EquipmentData = HeroSlots.EquipmentOf(hero, slot);
        }

        Open();
    }

    /// <summary>An equipment bar with the piece's description.</summary>
    public class BarWidget(GroupWidget root) : TeamEditSceneController.EquipmentBarWidget(root)
    {
        private readonly TextWidget mDetail = FindDeep<TextWidget>("String_Detail", root);

        protected override void Show(JsonNode? item)
        {
            base.Show(item);
            mDetail.Text = item?["description"].Text ?? Blank;
        }
    }
}
