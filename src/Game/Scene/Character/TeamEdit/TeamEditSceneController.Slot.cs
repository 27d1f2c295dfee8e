/*
 * Adds the two row widgets of the team screen: the tile in the hero list and the slot in the team.
 * A slot wraps a tile that holds its hero, and adds stats, a detail button and the choice of row.
 * Taps on the icon and the detail button go out as events that carry the slot, while the row
 * controls are handled here by setting IsFront.
 */
using Core.Network;
using Middleware.SoundSystem;

namespace Game.Scene.Character;

public sealed partial class TeamEditSceneController
{
    /// <summary>A hero to put into a slot. Picking one has a sound of its own.</summary>
    public sealed class CharacterSelectionWidget : Character.CharacterSelectionWidget
    {
        public CharacterSelectionWidget(GroupWidget root)
            : base(root) => mIconButton.SfxId = SoundId.Sfx_BattleSe_23;
    }

    /// <summary>One place in the team: its hero, if any, and the row in which that place stands.</summary>
    public sealed class CharacterSlotWidget : RowWidget
    {
        /// <summary>
        /// The front row stands at x = 20 and the back row at x = -20.
        /// </summary>
        private const float RowOffset = 20;

        /// <summary>
        /// The qualified name picks the namespace's class; the bare name would mean the nested one
        /// above, with its own sound.
        /// </summary>
        private readonly Character.CharacterSelectionWidget mTile;
        private readonly StatBlock mStats;
        private readonly ImageWidget mBackground;
        private readonly ButtonWidget mButtonFront;
        private readonly ButtonWidget mButtonBack;
        private readonly ToggleWidget mToggleIsFront;
        private readonly ButtonWidget mDetailButton;

        public CharacterSlotWidget(GroupWidget root)
            : base(root)
        {
            mTile = new(root);
            mStats = new StatBlock(root);
            mBackground = FindDeep<ImageWidget>("Image_Background", root);
            mButtonFront = FindDeep<ButtonWidget>("Button_Front", root);
            mButtonBack = FindDeep<ButtonWidget>("Button_Back", root);
            mToggleIsFront = FindDeep<ToggleWidget>("Toggle_IsFront", root);
            mDetailButton = FindDeep<ButtonWidget>("Button_Detail", root);

            mTile.OnIconClickedEvent += _ => OnIconClickedEvent?.Invoke(this);
            mDetailButton.OnClickedEvent += _ => OnDetailClickedEvent?.Invoke(this);
            mButtonFront.OnClickedEvent += _ => IsFront = true;
            mButtonBack.OnClickedEvent += _ => IsFront = false;
            // Takes the toggle's own state, so the value that the setter writes back is the one it
            // already has.
            mToggleIsFront.OnValueChangedEvent += _ => IsFront = mToggleIsFront.IsOn;
        }

        public event Action<CharacterSlotWidget>? OnIconClickedEvent;

        public event Action<CharacterSlotWidget>? OnDetailClickedEvent;

        /// <summary>Whether the hero list offers to empty this slot.</summary>
        public bool IsShowEmptySelectionButton { get; set; } = true;

        /// <summary>Empty for an empty slot.</summary>
        public string Uuid => mTile.Uuid;

        /// <summary>
        /// The tile holds the only reference to the record, so Uuid and the picture cannot disagree
        /// with it.
        /// </summary>
        public JsonNode? CharacterData
        {
            get => mTile.CharacterData;
            set
            {
                mTile.CharacterData = value;
                mStats.Show(value?["parameter"]);
                // The detail view needs a hero, so an empty slot must not be able to ask for it.
                mDetailButton.Interactable = value != null;
            }
        }

        /// <summary>
        /// The constructor does not draw a row, so the owner has to assign this once before the
        /// slot is seen. Each button is shown only while it would change something: in front, just
        /// the one that moves the hero back.
        /// </summary>
        public bool IsFront
        {
            get;
            set
            {
                field = value;
                mButtonFront.SetActive(!value);
                mButtonBack.SetActive(value);
                mToggleIsFront.IsOn = value;
                mBackground.TransformInstance.AnchoredPosition = new Vector2(value ? RowOffset : -RowOffset, 0);
            }
        }
    }
}
