/*
 * Moves between the line-up, a hero's details and the confirm panel, and summons the hero
 * confirmed there. The rows report clicks to ShowDetail and ShowConfirmation, which mark a
 * selection, and ShowLineup undoes both. OnBack reads that selection to choose between closing a
 * panel and leaving the screen. The reply to a summon carries a new line-up, which replaces
 * mDataList and refills the rows.
 */
using Core.Network;
using Core.SoundSystem;
using Game.Adv;
using Game.PlayerData;
using Middleware.SoundSystem;

namespace Game.Scene.Shop;

/// <summary>Summons a hero of the server's line-up for jewels.</summary>
public sealed partial class BuyCharacterSceneController : GameSceneControllerBase
{
    private JsonNode mDataList = JsonNode.Empty;
    private ScrollViewWidget mScrollView_CharacterList = null!;
    private RowList<CharacterItemWidget> mIconWidgetList = null!;
    private BuyCharacterConfirmWidget mBuyCharacterConfirmWidget = null!;
    private CharacterDetailWidget mCharacterDetailWidget = null!;
    private BuyCharacterResultPopup? mBuyCharacterResultPopup;
    /// <summary>
    /// Only tested for null, as the mark that a panel is open. The hero to summon is taken from the
    /// confirm panel's Unit instead.
    /// </summary>
    private CharacterItemWidget? mCurrentSelectedCharacter;

    public override string SceneName => "BuyCharacter";

    protected override bool HasReplies => !mDataList.IsEmpty;

    public override IEnumerator OnLoad_IE()
    {
        yield return LoadMenuScene_IE(OnBack);
        mScrollView_CharacterList = Find<ScrollViewWidget>("ScrollView_CharacterList", Pad);
        mIconWidgetList = new(FindDeep<GroupWidget>("Group_CharacterSelection", Pad), root => new(root), row =>
        {
            row.OnBuyClickedEvent += ShowConfirmation;
            row.OnDetailClickedEvent += ShowDetail;
        });
        BuyCharacterResultPopup.CreateAsync().OnReady(popup => mBuyCharacterResultPopup = popup);

        mBuyCharacterConfirmWidget = new BuyCharacterConfirmWidget(Find<GroupWidget>("Group_Confirm"));
        // Unit is read at the click and not at this subscription, when it is still empty.
        mBuyCharacterConfirmWidget.OnOkButtonClickedEvent += _ => Summon(mBuyCharacterConfirmWidget.Unit);
        mBuyCharacterConfirmWidget.OnCancelButtonClickedEvent += ShowLineup;
        mCharacterDetailWidget = new CharacterDetailWidget(Find<GroupWidget>("Group_CharacterDetail"));

        // The first draw passes the full count, so every hero of the reply gets a row.
        UpdateData(mDataList.Count);
        ShowLineup();
        PlayTownMusic();
    }

    protected override void SendRequests() => new GetCharacterShopListRequest().Send(reply => mDataList = reply["units"]);

    private void UpdateData(int rowCount) =>
        mIconWidgetList.Show(mDataList.Take(rowCount), (row, unit) => row.CharacterData = unit);

    /// <summary>Closes both panels, and clears the selection.</summary>
    private void ShowLineup()
    {
        mCurrentSelectedCharacter = null;
        mBuyCharacterConfirmWidget.SetActive(false);
        mCharacterDetailWidget.SetActive(false);
        mScrollView_CharacterList.SetActive(true);
        AdvManager.Instance.SetHelpText("召喚したい英雄を選択してください。");
    }

    private void ShowDetail(CharacterItemWidget row)
    {
        mCurrentSelectedCharacter = row;
        mCharacterDetailWidget.SetInformation(row.CharacterData!);
        mCharacterDetailWidget.SetActive(true);
        // The details take the place of the list, whereas ShowConfirmation leaves the list as it
        // is.
        mScrollView_CharacterList.SetActive(false);
    }

    private void ShowConfirmation(CharacterItemWidget row)
    {
        mCurrentSelectedCharacter = row;
        mBuyCharacterConfirmWidget.SetInformation(row.CharacterData!);
        mBuyCharacterConfirmWidget.SetActive(true);
    }

    private void Summon(JsonNode unit) => new BuyCharacterRequest(new() { UnitItemId = unit["item"]["id"].Int }).Send(reply =>
    {
        SoundManager.Instance.Play(SoundId.Sfx_Gacha_Recall);
        // Closes the confirm panel and clears the selection, so the next press of back leaves the
        // screen instead of closing a panel.
        ShowLineup();
        // Uses the hero that was sent, which does not depend on the new line-up still containing
        // it.
        mBuyCharacterResultPopup?.Open(unit);
        PlayerInformation.Update();
        mDataList = reply["units"];
        // The present row count caps the redraw: with 12 rows, a reply of 15 units shows its first
        // 12, and a reply of 10 shows all 10.
        UpdateData(mIconWidgetList.Count);
    });

    private void OnBack(UiWidgetBase? button)
    {
        // With a panel open, back only returns to the line-up. The default handling runs when
        // nothing is selected.
        if (mCurrentSelectedCharacter != null)
        {
            ShowLineup();
        }
        else
        {
            GameSceneControllerExtension.DefaultOnCommonBackButtonClicked(button);
        }
    }
}
