using Core.Network;

namespace Game.Scene.Character;

public sealed partial class CharacterEquipmentSceneController
{
    /// <summary>The hero panel with a button on each equipment slot.</summary>
    public sealed class CharacterDetailWidget : HeroPanel
    {
        public CharacterDetailWidget(GroupWidget root)
            : base(root)
        {
            foreach (var (slot, line) in HeroSlots.LinesIn(root).Index())
            {
                var bar = new EquipmentBarWidget(line) { Index = HeroSlots.EquipIndexOf(slot) };
                bar.OnClickedEvent += _ => OnEquipmentChangeButtonClickedEvent?.Invoke(bar.EquipmentData, bar.Index);
                EquipmentBars.Add(bar);
            }
        }

        /// <summary>Gives what the hero wears in the slot, if anything, and the slot's equip index.</summary>
        public event Action<JsonNode?, int>? OnEquipmentChangeButtonClickedEvent;
    }

    public sealed class EquipmentBarWidget : EquipmentRow
    {
        public EquipmentBarWidget(GroupWidget root)
            : base(root) => FindDeep<ButtonWidget>("Button_Change", root).OnClickedEvent += _ => OnClickedEvent?.Invoke(this);

        public event Action<EquipmentBarWidget>? OnClickedEvent;

        /// <summary>The slot's "equip_index".</summary>
        public int Index { get; set; }
    }
}
