/*
 * Leads through three views in one scene: the heroes, the picked hero's slots, and the pieces for
 * one slot. A tile opens the detail, a slot button requests matching pieces, and a click on a
 * piece sends the change and returns to the detail with the hero from the reply.
 * mCurrentCharacterWidget and mCurrentEquipmentIndex carry the two earlier choices to SetOrRemove.
 * Back goes up one view at a time and takes the default action from the heroes.
 */
using Core.Network;
using Game.Adv;
using Game.PlayerData;

namespace Game.Scene.Character;

/// <summary>Changes what a hero wears: first the hero, then the slot, then the piece. Each change is sent at once.</summary>
public sealed partial class CharacterEquipmentSceneController : GameSceneControllerBase
{
    private JsonNode mOwnedCharacterList = JsonNode.Empty;
    private ScrollViewWidget mScrollView_CharacterList = null!;
    private RowList<CharacterSelectionWidget> mCharacterSelectionList = null!;
    private CharacterDetailWidget mCharacterDetailWidget = null!;
    private ScrollViewWidget mEquipmentListWidget = null!;
    private RowList<EquipmentSelectionWidget> mEquipmentSelectionWidgetList = null!;
    private CharacterSelectionWidget? mCurrentCharacterWidget;
    /// <summary>
    /// Slot of the open piece list, sent as the change's EquipIndex.
    /// </summary>
    private int mCurrentEquipmentIndex;
    private View mView;

    private enum View
    {
        Heroes,
        Detail,
        Pieces,
    }

    public override string SceneName => "CharacterEquipment";

    protected override bool HasReplies => !mOwnedCharacterList.IsEmpty;

    public override IEnumerator OnLoad_IE()
    {
        yield return LoadMenuScene_IE(OnBack);
        mScrollView_CharacterList = Find<ScrollViewWidget>("ScrollView_CharacterList", Pad);
        mCharacterSelectionList = new(
            FindDeep<GroupWidget>("Group_Character", Pad), root => new(root), tile => tile.OnIconClickedEvent += OnHeroPicked);
        mCharacterSelectionList.Show(mOwnedCharacterList, (tile, hero) => tile.CharacterData = hero);

        mCharacterDetailWidget = new CharacterDetailWidget(Find<GroupWidget>("Group_CharacterDetail"));
        mCharacterDetailWidget.OnEquipmentChangeButtonClickedEvent += OpenEquipmentList;

        mEquipmentListWidget = Find<ScrollViewWidget>("ScrollView_EquipmentList");
        mEquipmentSelectionWidgetList = new(
            FindDeep<GroupWidget>("Group_EquipmentSelection", Pad), root => new(root), row => row.OnClickedEvent += SetOrRemove);
        Show(View.Heroes);

        AdvManager.Instance.SetHelpText("装備を変更したい英雄を選択して。");
        PlayTownMusic();
    }

    protected override void SendRequests() => RequestHeroes(heroes => mOwnedCharacterList = heroes);

    private static void RequestHeroes(Action<JsonNode> onArrived) =>
        new GetItemRequest(GetItemRequest.UploadData.OwnedCharacter()).Send(reply => onArrived(reply["user_items"]));

    private void OnHeroPicked(CharacterSelectionWidget tile)
    {
        mCurrentCharacterWidget = tile;
        ShowHero(tile.CharacterData!);
    }

    private void ShowHero(JsonNode hero)
    {
        mCharacterDetailWidget.SetInformation(hero);
        Show(View.Detail);
    }

    private void OpenEquipmentList(JsonNode? worn, int equipIndex)
    {
        mCurrentEquipmentIndex = equipIndex;
        // The slot's index doubles as its EquipmentType, so the two numberings must agree. For an
        // empty slot worn is null, the whole chain gives null, and no piece that has a uuid counts
        // as worn here.
        new GetItemRequest(GetItemRequest.UploadData.OwnedEquipment((EquipmentType)equipIndex))
            .Send(reply => ShowPieces(reply["user_items"], worn?["equip_uuid"].Text));
    }

    /// <summary>Lists the piece in the slot, and below it those that nobody wears.</summary>
    private void ShowPieces(JsonNode pieces, string? wornUuid)
    {
        bool IsWornHere(JsonNode piece) => piece["uuid"].Text == wornUuid;

        // Sorting a bool in descending order puts true first, and the sort is stable, so the other
        // pieces keep the server's order. If A is free, B is worn in this slot and C is worn
        // elsewhere, the list shows B, then A.
        var offered = pieces.Where(piece => IsWornHere(piece) || !piece["is_equip"].Bool).OrderByDescending(IsWornHere);
        mEquipmentSelectionWidgetList.Show(offered, (row, piece) =>
        {
            row.EquipmentData = piece;
            // True on a row that would put its piece on, false on the piece already worn here,
            // which a click takes off.
            row.IsSet = !IsWornHere(piece);
        });
        mEquipmentSelectionWidgetList.ScrollToTop();
        Show(View.Pieces);
    }

    private void SetOrRemove(EquipmentSelectionWidget row)
    {
        var change = new ItemEquipRequest.UploadData
        {
            EquipIndex = mCurrentEquipmentIndex,
            BaseItemUuid = mCurrentCharacterWidget!.Uuid,
            EquipItemUuid = row.IsSet ? row.EquipmentData!["uuid"].Text : "",
        };
        // The reply holds the hero after the change, so the detail shows the new state without
        // another request. The tile behind it isn't touched.
        new ItemEquipRequest(change).Send(reply => ShowHero(reply["user_item"]));
    }

    private void OnBack(UiWidgetBase? button)
    {
        switch (mView)
        {
            case View.Pieces:
                Show(View.Detail);
                break;
            case View.Detail:
                // The view changes only when the reply arrives, as ReturnToHeroes does the
                // switching.
                RequestHeroes(ReturnToHeroes);
                break;
            default:
                GameSceneControllerExtension.DefaultOnCommonBackButtonClicked(button);
                break;
        }
    }

    /// <summary>The tiles still hold their heroes as they were before the changes.</summary>
    private void ReturnToHeroes(JsonNode heroes)
    {
        mOwnedCharacterList = heroes;
        // Pairs tiles and heroes by position, so it relies on the server listing the heroes in the
        // order in which the tiles were first filled. Zip stops at the shorter of the two.
        foreach (var (tile, hero) in mCharacterSelectionList.Zip(heroes))
        {
            tile.CharacterData = hero;
        }

        Show(View.Heroes);
    }

    /// <summary>
    /// Views change through here alone, which keeps mView, and with it the back button, in step
    /// with the one visible widget.
    /// </summary>
    private void Show(View view)
    {
        mView = view;
        mScrollView_CharacterList.SetActive(view == View.Heroes);
        mCharacterDetailWidget.SetActive(view == View.Detail);
        mEquipmentListWidget.SetActive(view == View.Pieces);
    }
}
