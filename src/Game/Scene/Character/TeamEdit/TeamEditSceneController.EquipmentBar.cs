using Core.Network;

namespace Game.Scene.Character;

public sealed partial class TeamEditSceneController
{
    /// <summary>A piece of equipment on one line: its tile and its name.</summary>
    public class EquipmentBarWidget(GroupWidget root) : RowWidget(root)
    {
        private readonly TextWidget mName = FindDeep<TextWidget>("String_Name", root);
        private readonly RarityTile mTile = new(root);

        /// <summary>A record that holds the piece as its "item", or null for an empty slot.</summary>
        public JsonNode? EquipmentData
        {
            get;
            set
            {
                field = value;
                Show(value?["item"]);
            }
        }

        protected virtual void Show(JsonNode? item)
        {
            mName.Text = item?["name"].Text ?? Blank;
            mTile.ShowEquipment(item);
        }
    }
}
