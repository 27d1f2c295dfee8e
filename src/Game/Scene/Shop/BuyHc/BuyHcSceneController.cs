/*
 * Shows the player's heroes as shop tiles behind two age popups. The reply is kept in
 * mOwnedCharacterList, from which OnLoad_IE fills the tiles before it starts creating the popups.
 * Once these are ready, the age question opens, and its answer goes straight to the confirmation
 * popup. A tapped tile only plays a sound, shows a fixed message and refreshes the player
 * information.
 */
using Core.Network;
using Core.ResourceSystem;
using Core.SoundSystem;
using Game.Adv;
using Game.PlayerData;
using Middleware.CommonPopup;
using Middleware.Network;
using Middleware.SoundSystem;

namespace Game.Scene.Shop;

/// <summary>
/// A placeholder for the jewel shop, which no menu shows. The player's heroes stand in for its offers, and nothing is
/// bought, granted or stored.
/// </summary>
public sealed class BuyHcSceneController : GameSceneControllerBase
{
    private const int PlaceholderAmount = 9999;

    private JsonNode mOwnedCharacterList = JsonNode.Empty;
    private AgeCheckPopup mAgeCheckPopup = null!;
    private AgeCheckConfirmPopup mAgeCheckConfirmPopup = null!;

    public override string SceneName => "BuyHc";

    protected override bool HasReplies => !mOwnedCharacterList.IsEmpty;

    public override IEnumerator OnLoad_IE()
    {
        yield return LoadMenuScene_IE();
        InitializeWidgetList();
        Find<ButtonWidget>("Button_Law1").OnClickedEvent += _ => WebPages.OpenTranslation();
        Find<ButtonWidget>("Button_Law2").OnClickedEvent += _ => WebPages.OpenCommercial();
        InitializeAgeCheckPopup();
        InitializeAgeCheckConfirmPopup();
        AdvManager.Instance.SetHelpText("ジュエルの販売は準備中です");
        PlayTownMusic();

        // Both popup fields are assigned in OnReady callbacks and are null until then.
        // OpenAgeCheckPopup uses both, so it has to wait for the loading to finish.
        yield return ResourceManager.Instance.WaitForLoadingFinished();
        OpenAgeCheckPopup();
    }

    protected override void SendRequests() =>
        new GetItemRequest(GetItemRequest.UploadData.OwnedCharacter()).Send(reply => mOwnedCharacterList = reply["user_items"]);

    private static void OnTileClicked(HcSelectionWidget tile)
    {
        SoundManager.Instance.Play(SoundId.Sfx_StepUp_1);
        ErrorPopup.Instance.Open("ショップ", $"ジュエルを<color=#00ffff>{PlaceholderAmount}個</color>購入しました。", "OK");
        PlayerInformation.Update();
    }

    private void InitializeWidgetList()
    {
        var tiles = new RowList<HcSelectionWidget>(
            FindDeep<GroupWidget>("Group_Hc", Pad), root => new(root), tile => tile.OnIconClickedEvent += OnTileClicked);
        tiles.Show(mOwnedCharacterList, (tile, hero) => tile.Data = hero);
    }

    private void InitializeAgeCheckPopup() => AgeCheckPopup.CreateAsync().OnReady(popup =>
    {
        mAgeCheckPopup = popup;
        // Cancelling the age question acts as the common back button, whereas cancelling the
        // confirmation only returns to the question.
        popup.OnCancelButtonClickedEvent += _ => GameSceneControllerExtension.DefaultOnCommonBackButtonClicked(null);
    });

    private void InitializeAgeCheckConfirmPopup() => AgeCheckConfirmPopup.CreateAsync().OnReady(popup =>
    {
        mAgeCheckConfirmPopup = popup;
        popup.OnCancelButtonClickedEvent += _ => OpenAgeCheckPopup();
    });

    /// <summary>
    /// Open has several overloads; the Action&lt;int&gt; parameter makes this the one that takes a
    /// bracket.
    /// </summary>
    private void OpenAgeCheckPopup() => mAgeCheckPopup.Open(mAgeCheckConfirmPopup.Open);
}
