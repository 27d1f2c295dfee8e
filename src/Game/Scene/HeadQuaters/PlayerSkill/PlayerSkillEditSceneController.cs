/*
 * Edits a formation of skills locally, on top of two replies: the saved slots and the learned
 * skills. OnLoad_IE builds both sets of rows, fills the slots from the reply and only then gives
 * the saver a function that reads them. Tapping a slot swaps the view to the choices, and a pick
 * or the back button swaps it back. Leaving the screen hands over to the saver.
 */
using Core.Network;
using Game.Adv;
using Game.PlayerData;

namespace Game.Scene.HeadQuaters;

/// <summary>Chooses the four player skills that go into the tower. One list shows the slots or what may fill one.</summary>
public sealed partial class PlayerSkillEditSceneController : GameSceneControllerBase
{
    private const int SlotCount = 4;

    private readonly FormationSaver mSaver = new();
    private RowList<SetSkillItemWidget> mSetSkillWidgetList = null!;
    private RowList<LearnedSkillItemWidget> mLearnedSkillWidgetList = null!;
    /// <summary>
    /// The slot being filled, or null while the slots are shown. The back button relies on it to
    /// tell the two views apart.
    /// </summary>
    private SetSkillItemWidget? mCurrentSetSkillWidget;
    private JsonNode mLearnedPlayerSkillList = JsonNode.Empty;
    private JsonNode mSetPlayerSkillList = JsonNode.Empty;
    private ButtonWidget mResetButton = null!;

    public override string SceneName => "PlayerSkillEdit";

    protected override bool HasReplies => !mSetPlayerSkillList.IsEmpty && !mLearnedPlayerSkillList.IsEmpty;

    public override IEnumerator OnLoad_IE()
    {
        yield return LoadMenuScene_IE(OnBack);
        mResetButton = Find<ButtonWidget>("Button_Reset");
        mResetButton.OnClickedEvent += _ => ResetSetSkillWidgetList();
        BuildRows();
        ShowSetSkillItemWidget();
        ResetSetSkillWidgetList();
        // Comes after the reset, so the function finds the slots filled with the server's
        // formation. It is evaluated on each call and gives the slots' ids in order.
        mSaver.Watch(
            () => ItemFormationChangeRequest.UploadData.PlayerSkillFormation(mSetSkillWidgetList.Select(slot => slot.Uuid)));
        AdvManager.Instance.SetHelpText("術の編成はここで出来るぞ。");
        PlayTownMusic();
    }

    public override NextActionType OnWillUnloadCurrentScene() => mSaver.SaveOnLeave(this);

    protected override void SendRequests()
    {
        new ItemFormationRequest(ItemFormationRequest.UploadData.PlayerSkillFormation())
            .Send(reply => mSetPlayerSkillList = reply["formations"]);
        new GetItemRequest(GetItemRequest.UploadData.LearnedPlayerSkill())
            .Send(reply => mLearnedPlayerSkillList = reply["user_items"]);
    }

    private void BuildRows()
    {
        var prototype = FindDeep<GroupWidget>("Group_SkillItem", Pad);
        mSetSkillWidgetList = new(prototype, root => new SetSkillItemWidget(root));
        for (var i = 0; i < SlotCount; i++)
        {
            mSetSkillWidgetList.Add().OnIconClicked += ShowLearnedSkillItemWidget;
        }

        // Cloned from the same prototype, so these rows share one grid with the slots, and
        // ShowView must hide one set whenever it shows the other.
        mLearnedSkillWidgetList = new(prototype, root => new LearnedSkillItemWidget(root));
        // The leading null becomes the row that empties a slot, so two learned skills make three
        // rows.
        JsonNode?[] choices = [null, .. mLearnedPlayerSkillList];
        foreach (var playerSkill in choices)
        {
            var row = mLearnedSkillWidgetList.Add();
            row.PlayerSkill = playerSkill;
            row.OnIconClicked += OnSkillPicked;
        }
    }

    private void ResetSetSkillWidgetList()
    {
        foreach (var (i, slot) in mSetSkillWidgetList.Index())
        {
            // Slot i takes entry i of the reply. An empty id, or one that no learned skill
            // carries, leaves the slot empty. Nothing is sent, so edits made since loading are
            // simply overwritten.
            var uuid = mSetPlayerSkillList[i]["uuid"].Text;
            slot.PlayerSkill = uuid == "" ? null : mLearnedPlayerSkillList.FirstOrDefault(skill => skill["uuid"].Text == uuid);
        }
    }

    private void ShowSetSkillItemWidget() => ShowView(openSlot: null, isOffered: _ => false);

    private void ShowLearnedSkillItemWidget(SetSkillItemWidget openSlot)
    {
        // The open slot is left out, so its own skill stays on offer. With A in the first slot and
        // B in the second, opening the first offers A but not B. The row without a skill passes by
        // the null test.
        var taken = mSetSkillWidgetList.Where(slot => slot != openSlot).Select(slot => slot.Uuid).ToList();
        ShowView(openSlot, row => row.PlayerSkill == null || !taken.Contains(row.Uuid));
    }

    /// <summary>
    /// Sets up either view in full: a null openSlot means the slots and the reset button, any other
    /// the choices that pass isOffered.
    /// </summary>
    private void ShowView(SetSkillItemWidget? openSlot, Predicate<LearnedSkillItemWidget> isOffered)
    {
        mCurrentSetSkillWidget = openSlot;
        foreach (var slot in mSetSkillWidgetList)
        {
            slot.SetActive(openSlot == null);
        }

        foreach (var row in mLearnedSkillWidgetList)
        {
            row.SetActive(isOffered(row));
        }

        mResetButton.SetActive(openSlot == null);
        // Row visibility has to be settled first, as the content is sized to it. Going through the
        // slot list serves both views, since the grid is shared.
        mSetSkillWidgetList.FitContent();
        mSetSkillWidgetList.ScrollToTop();
    }

    private void OnSkillPicked(LearnedSkillItemWidget row)
    {
        // Must precede the switch of view, which sets the current slot back to null.
        mCurrentSetSkillWidget?.PlayerSkill = row.PlayerSkill;
        ShowSetSkillItemWidget();
    }

    private void OnBack(UiWidgetBase? button)
    {
        // While choices are shown, back only closes them and leaves the slot as it was; a second
        // press leaves the screen.
        if (mCurrentSetSkillWidget != null)
        {
            ShowSetSkillItemWidget();
        }
        else
        {
            GameSceneControllerExtension.DefaultOnCommonBackButtonClicked(button);
        }
    }
}
