/*
 * Turns one floor node of the battle list into a tile, which Show fills and the button reports.
 * The button's Interactable flag holds the open state, so IsOpen can be asked only after Show. A
 * tap hands the whole node to the subscriber of OnClickedEvent.
 */
using Core.Network;

namespace Game.Scene.Dungeon;

public sealed partial class DungeonTopSceneController
{
    /// <summary>An area with its scenery and boss. A closed one shows only the boss's shadow, and takes no tap.</summary>
    public sealed class FloorItemWidget : RowWidget
    {
        private readonly ButtonWidget mButton;
        private readonly TextWidget mFloorText;
        private JsonNode mFloorData = JsonNode.Empty;

        public FloorItemWidget(GroupWidget root)
            : base(root)
        {
            mButton = FindDeep<ButtonWidget>("Button_Floor", root);
            mFloorText = FindDeep<TextWidget>("String_Floor", root);
            // Reads the field at the moment of the tap, so a refilled row reports its latest
            // floor.
            mButton.OnClickedEvent += _ => OnClickedEvent?.Invoke(mFloorData);
        }

        public event Action<JsonNode>? OnClickedEvent;

        public bool IsOpen => mButton.Interactable;

        public void Show(JsonNode floor)
        {
            mFloorData = floor;
            mFloorText.Text = floor["area"]["name"].Text;
            mButton.Interactable = floor["is_open"].Bool;

            // IsOpen reads the flag set just above, so that assignment has to come first.
            var look = FindDeep<GroupWidget>(IsOpen ? "Group_Open" : "Group_Closed", mButton);
            look.SetActive(true);

            // Area ids count from 1 and sprites from 0: area 3 shows sprite 2 in both pictures.
            var picture = floor["area"]["id"].Int - 1;
            FindDeep<MultiImageWidget>("MultiImage_Scenery", mButton).SetActiveSprite(picture);
            Find<MultiImageWidget>("MultiImage_Boss", look).SetActiveSprite(picture);
        }
    }
}
