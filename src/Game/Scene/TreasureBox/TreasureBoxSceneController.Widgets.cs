/*
 * Draws the two kinds of box on the screen: piles that wait and positions on the slot page. Show
 * stores the node it is given and calls UpdateWidget, which derives the whole look from it. Taps
 * raise events that carry the widget, and the controller's handlers read the box from its
 * SlotData. A slot's state is not stored but worked out from the box, the sale flag and the clock.
 */
using Core.Network;

namespace Game.Scene.TreasureBox;

public sealed partial class TreasureBoxSceneController
{
    /// <summary>The boxes of one kind that wait for a slot.</summary>
    public sealed class PendingTreasureBoxWidget
    {
        private readonly TextWidget mTextAmount;

        /// <summary>
        /// The root is itself the button, so the whole row takes the tap.
        /// </summary>
        public PendingTreasureBoxWidget(ButtonWidget root)
        {
            mTextAmount = FindDeep<TextWidget>("String_Amount", root);
            root.OnClickedEvent += _ => OnClickedEvent?.Invoke(this);
            UpdateWidget();
        }

        public event Action<PendingTreasureBoxWidget>? OnClickedEvent;

        /// <summary>
        /// Holds an empty node rather than null until the first Show, so Quantity can be read at
        /// any time.
        /// </summary>
        public JsonNode SlotData { get; private set; } = JsonNode.Empty;

        /// <summary>
        /// Zero for a kind without a pile, which also makes OnPendingBoxClicked ignore the row.
        /// </summary>
        public int Quantity => SlotData.IsEmpty ? 0 : SlotData["quantity"].Int;

        public void Show(JsonNode pile)
        {
            SlotData = pile;
            UpdateWidget();
        }

        public void UpdateWidget() => mTextAmount.Text = $"{Quantity}";
    }

    /// <summary>One position of the page.</summary>
    public sealed class TreasureSlotWidget : RowWidget
    {
        private readonly MultiImageWidget mSlotBackground;
        private readonly MultiImageWidget mTreasureBoxBackground;
        private readonly MultiImageWidget mTreasureBox;
        private readonly MultiImageWidget mRemainTime;
        private readonly TextWidget mTextRemainTime;
        private readonly TextWidget mTextOpenNowRequireHc;
        private readonly ButtonWidget mButtonOpen;
        private readonly ButtonWidget mButtonOpenSlot;
        private readonly ButtonWidget mButtonOpenNow;
        private readonly ButtonWidget mButtonPlayAds;

        public TreasureSlotWidget(GroupWidget root)
            : base(root)
        {
            mSlotBackground = FindDeep<MultiImageWidget>("MultiImage_TreasureBoxSlotBackground", root);
            mTreasureBoxBackground = FindDeep<MultiImageWidget>("MultiImage_TreasureBoxBackground", root);
            mTreasureBox = FindDeep<MultiImageWidget>("MultiImage_TreasureBox", root);
            mRemainTime = FindDeep<MultiImageWidget>("MultiImage_RemainTime", root);
            mTextRemainTime = FindDeep<TextWidget>("String_RemainTime", root);
            mTextOpenNowRequireHc = FindDeep<TextWidget>("String_OpenNowRequireHc", root);
            mButtonOpen = FindDeep<ButtonWidget>("Button_Open", root);
            mButtonOpenSlot = FindDeep<ButtonWidget>("Button_OpenSlot", root);
            mButtonOpenNow = FindDeep<ButtonWidget>("Button_OpenNow", root);
            mButtonPlayAds = FindDeep<ButtonWidget>("Button_PlayAds", root);
            mButtonOpen.OnClickedEvent += _ => OnOpenClickedEvent?.Invoke(this);
            mButtonOpenSlot.OnClickedEvent += _ => OnOpenSlotClickedEvent?.Invoke(this);
            mButtonOpenNow.OnClickedEvent += _ => OnOpenNowClickedEvent?.Invoke(this);
            mButtonPlayAds.OnClickedEvent += _ => OnPlayAdsClickedEvent?.Invoke(this);
            // With no box and no sale flag yet, this draws the slot as Empty until Show is called.
            UpdateWidget();
        }

        public event Action<TreasureSlotWidget>? OnOpenClickedEvent;

        public event Action<TreasureSlotWidget>? OnOpenSlotClickedEvent;

        public event Action<TreasureSlotWidget>? OnOpenNowClickedEvent;

        public event Action<TreasureSlotWidget>? OnPlayAdsClickedEvent;

        /// <summary>In the order of the backgrounds' sprites.</summary>
        private enum State
        {
            /// <summary>
            /// UpdateWidget casts the members to sprite indices, 0 for Expand to 3 for Ready, so
            /// moving or inserting one changes the backgrounds.
            /// </summary>
            Expand,
            Empty,
            Locked,
            Ready,
        }

        /// <summary>The box in the slot, or an empty node.</summary>
        public JsonNode SlotData { get; private set; } = JsonNode.Empty;

        /// <summary>Whether this is the slot that is for sale.</summary>
        public bool IsExpandSlot { get; private set; }

        /// <summary>
        /// The order of the cases matters. The slot for sale holds no box either, so it must be
        /// tested before Empty, and the remaining time is read only when there is a box. A box that
        /// finishes in 30 seconds is Locked; at exactly zero it is Ready.
        /// </summary>
        private State CurrentState => this switch
        {
            { IsExpandSlot: true } => State.Expand,
            { SlotData.IsEmpty: true } => State.Empty,
            _ => BoxData.RemainingTime(SlotData) > TimeSpan.Zero ? State.Locked : State.Ready,
        };

        public void Show(JsonNode box, bool isExpandSlot)
        {
            (SlotData, IsExpandSlot) = (box, isExpandSlot);
            // Runs after both values are set, since the state depends on the two together.
            UpdateWidget();
        }

        public void UpdateWidget()
        {
            // Read once for the whole drawing. A box that unlocks meanwhile would otherwise get
            // the background of one state and the buttons of another.
            var state = CurrentState;
            var holdsBox = state is State.Locked or State.Ready;
            mSlotBackground.SetActiveSprite((int)state);
            mTreasureBoxBackground.SetActiveSprite((int)state);
            mTreasureBox.SetActive(holdsBox);
            mRemainTime.SetActive(holdsBox);
            mTextRemainTime.SetActive(state == State.Locked);
            mButtonOpenSlot.SetActive(state == State.Expand);
            mButtonOpenNow.SetActive(state == State.Locked);
            mButtonPlayAds.SetActive(state == State.Locked);
            mButtonOpen.SetActive(state == State.Ready);
            if (holdsBox)
            {
                // Only a held box has an item id from which a sprite can be worked out, hence the
                // check.
                mTreasureBox.SetActiveSprite(BoxData.KindIndex(SlotData["item_id"]));
                // The time plate stays visible for a ready box but changes to its second sprite,
                // while the text on it is hidden.
                mRemainTime.SetActiveSprite(state == State.Locked ? 0 : 1);
            }

            if (state == State.Locked)
            {
                // Days are counted into the hours and seconds are dropped: 1 day, 2 hours, 5
                // minutes and 40 seconds reads 26時間5分. The text is as old as the last UpdateWidget
                // call.
                mTextRemainTime.Text = BoxData.RemainingTime(SlotData).ToTimeString();
                mTextOpenNowRequireHc.Text = $"{SlotData["open_hc"].Int}";
            }
        }
    }
}
