/*
 * Lets the player put owned heroes into four slots and choose a row for each. SendRequests fetches
 * the saved formation and the owned heroes, and OnLoad_IE builds the slots, hero list and detail
 * panel from them. Taps then move between three views through Show, which also records the slot
 * being worked on. Picks change only the slots on screen. When the scene is about to unload,
 * FormationSaver calls ReadFormation to collect them and sends the result.
 */
using Core.Network;
using Game.Adv;
using Game.PlayerData;

namespace Game.Scene.Character;

/// <summary>Chooses the four heroes who fight, and their rows. Nothing is sent until the player leaves.</summary>
public sealed partial class TeamEditSceneController : GameSceneControllerBase
{
    private const int SlotCount = 4;
    private const int FrontPlatoon = 0;
    private const int BackPlatoon = 1;

    private readonly FormationSaver mSaver = new();
    private JsonNode mOwnedCharacterList = JsonNode.Empty;
    private JsonNode mSetCharacterList = JsonNode.Empty;
    private ButtonWidget mResetButton = null!;
    private ScrollViewWidget mScrollView_SlotList = null!;
    private ScrollViewWidget mScrollView_CharacterList = null!;
    private RowList<CharacterSlotWidget> mCharacterSlotList = null!;
    private RowList<CharacterSelectionWidget> mCharacterSelectionList = null!;
    private CharacterDetailWidget mCharacterDetailWidget = null!;
    /// <summary>
    /// Null while the slots are shown, and the slot being worked on in the other two views. OnBack
    /// and OnTilePicked depend on this.
    /// </summary>
    private CharacterSlotWidget? mCurrentSelectedCharacterSlot;

    private enum View
    {
        Slots,
        Heroes,
        Detail,
    }

    public override string SceneName => "TeamEdit";

    /// <summary>
    /// Both lists start as the empty node, so this stays false until each reply has brought a list
    /// that is not empty.
    /// </summary>
    protected override bool HasReplies => !mOwnedCharacterList.IsEmpty && !mSetCharacterList.IsEmpty;

    public override IEnumerator OnLoad_IE()
    {
        yield return LoadMenuScene_IE(OnBack);
        mResetButton = Find<ButtonWidget>("Button_Reset");
        mResetButton.OnClickedEvent += _ => ResetCharacterSlotWidgetList();

        InitializeSlots();
        InitializeHeroList();
        // Built before Show hides it, because its tabs can be found only while it is shown.
        mCharacterDetailWidget = new CharacterDetailWidget(Find<GroupWidget>("Group_CharacterDetail", Pad));
        Show(View.Slots);
        ResetCharacterSlotWidgetList();
        // Comes after the reset because ReadFormation reads the slots; a save taken before it
        // would send them without heroes.
        mSaver.Watch(ReadFormation);

        AdvManager.Instance.SetHelpText("ここで英雄の編成が出来るわ。");
        PlayTownMusic();
    }

    public override NextActionType OnWillUnloadCurrentScene() => mSaver.SaveOnLeave(this);

    protected override void SendRequests()
    {
        new ItemFormationRequest(ItemFormationRequest.UploadData.CharacterFormation())
            .Send(reply => mSetCharacterList = reply["formations"]);
        new GetItemRequest(GetItemRequest.UploadData.OwnedCharacter()).Send(reply => mOwnedCharacterList = reply["user_items"]);
    }

    /// <summary>
    /// Both sequences run in slot order, so the uuid and the platoon at the same position belong
    /// together. An empty slot still takes its place, with an empty uuid.
    /// </summary>
    private ItemFormationChangeRequest.UploadData ReadFormation() => ItemFormationChangeRequest.UploadData.CharacterFormation(
        mCharacterSlotList.Select(slot => slot.Uuid),
        mCharacterSlotList.Select(slot => slot.IsFront ? FrontPlatoon : BackPlatoon));

    private void InitializeSlots()
    {
        mScrollView_SlotList = Find<ScrollViewWidget>("ScrollView_SlotList", Pad);
        var prototype = FindDeep<GroupWidget>("Group_Slot", mScrollView_SlotList);
        mCharacterSlotList = new(prototype, root => new CharacterSlotWidget(root));
        for (var i = 0; i < SlotCount; i++)
        {
            var slot = mCharacterSlotList.Add();
            // The first slot cannot be emptied from the list, only given another hero; slots 1 to
            // 3 can.
            slot.IsShowEmptySelectionButton = i > 0;
            slot.OnIconClickedEvent += ShowCharacterListWidget;
            slot.OnDetailClickedEvent += ShowCharacterDetailWidget;
        }
    }

    private void InitializeHeroList()
    {
        mScrollView_CharacterList = Find<ScrollViewWidget>("ScrollView_CharacterList", Pad);
        mCharacterSelectionList = new(
            FindDeep<GroupWidget>("Group_Character", Pad), root => new(root), tile => tile.OnIconClickedEvent += OnTilePicked);
        // The leading null makes the tile that empties a slot.
        mCharacterSelectionList.Show<JsonNode?>([null, .. mOwnedCharacterList], (tile, hero) => tile.CharacterData = hero);
    }

    /// <summary>Shows the formation as the server had it when the screen loaded.</summary>
    private void ResetCharacterSlotWidgetList()
    {
        // Also runs on the reset button, where it drops the picks made since loading. Nothing is
        // sent here.
        foreach (var (i, slot) in mCharacterSlotList.Index())
        {
            var saved = mSetCharacterList[i];
            // No owned hero with the saved uuid gives null, which leaves the slot empty.
            slot.CharacterData = mOwnedCharacterList.FirstOrDefault(hero => hero["uuid"].Text == saved["uuid"].Text);
            // A place without a saved entry starts in front; otherwise platoon 0 is front and 1 is
            // back.
            slot.IsFront = saved.IsEmpty || saved["platoon"].Int == FrontPlatoon;
        }
    }

    private void ShowCharacterListWidget(CharacterSlotWidget slot)
    {
        // Heroes in other slots are hidden so that none can be picked twice, while this slot's own
        // hero stays listed. With A in slot 0 and B in slot 1, a tap on slot 1 hides A and keeps
        // B. Empty slots add an empty uuid, which does not matter to the empty tile, as it is
        // judged by the slot's flag instead.
        var taken = mCharacterSlotList.Where(other => other != slot).Select(other => other.Uuid).ToHashSet();
        foreach (var tile in mCharacterSelectionList)
        {
            tile.SetActive(tile.CharacterData == null ? slot.IsShowEmptySelectionButton : !taken.Contains(tile.Uuid));
        }

        Show(View.Heroes, slot);
        mCharacterSelectionList.FitContent();
    }

    private void ShowCharacterDetailWidget(CharacterSlotWidget slot)
    {
        // The record is not null here, because a slot without a hero has its detail button
        // disabled.
        mCharacterDetailWidget.SetInformation(slot.CharacterData!);
        Show(View.Detail, slot);
    }

    private void OnTilePicked(Character.CharacterSelectionWidget tile)
    {
        // Must come before Show, which clears the selected slot. The empty tile passes null and so
        // empties the slot; its row stays as it was.
        mCurrentSelectedCharacterSlot!.CharacterData = tile.CharacterData;
        Show(View.Slots);
    }

    private void OnBack(UiWidgetBase? button)
    {
        // A selected slot means that the hero list or the detail view is open, so back returns to
        // the slots and leaves the scene alone.
        if (mCurrentSelectedCharacterSlot != null)
        {
            Show(View.Slots);
        }
        else
        {
            GameSceneControllerExtension.DefaultOnCommonBackButtonClicked(button);
        }
    }

    /// <summary>
    /// Pass the slot with every view but Slots; without it, back would act as if the slots were
    /// showing and a picked tile would have nowhere to go.
    /// </summary>
    private void Show(View view, CharacterSlotWidget? selected = null)
    {
        mCurrentSelectedCharacterSlot = selected;
        mScrollView_SlotList.SetActive(view == View.Slots);
        mResetButton.SetActive(view == View.Slots);
        mScrollView_CharacterList.SetActive(view == View.Heroes);
        mCharacterDetailWidget.SetActive(view == View.Detail);
    }
}
