/*
 * Lists the heroes and raises the picked one in two server calls. A click on a tile runs Quote,
 * which fetches the price and the coming stats and opens the confirmation; its OK runs Enchant,
 * which updates the tile and shows the result. mCurrentCharacterWidget ties the two steps together
 * and is null while no confirmation is open.
 */
using Core.Network;
using Game.Adv;
using Game.PlayerData;

namespace Game.Scene.Character;

/// <summary>Raises a hero by one level for Uni, after showing the server's quote.</summary>
public sealed class CharacterEnchantSceneController : GameSceneControllerBase
{
    private JsonNode mOwnedCharacterList = JsonNode.Empty;
    private RowList<CharacterSelectionWidget> mCharacterSelectionList = null!;
    private CharacterSelectionWidget? mCurrentCharacterWidget;
    private CharacterEnchantConfirmWidget mConfirmWidget = null!;
    private CharacterEnchantResultPopup mResultWidget = null!;

    public override string SceneName => "CharacterEnchant";

    protected override bool HasReplies => !mOwnedCharacterList.IsEmpty;

    public override IEnumerator OnLoad_IE()
    {
        yield return LoadMenuScene_IE();
        mCharacterSelectionList = new(
            FindDeep<GroupWidget>("Group_Character", Pad), root => new(root), tile => tile.OnIconClickedEvent += Quote);
        mCharacterSelectionList.Show(mOwnedCharacterList, Fill);

        mConfirmWidget = new CharacterEnchantConfirmWidget(Find<GroupWidget>("Group_Confirm"));
        mConfirmWidget.OnOkButtonClickedEvent += _ => Enchant(mCurrentCharacterWidget!);
        mConfirmWidget.OnCancelButtonClickedEvent += CloseConfirmation;
        CloseConfirmation();

        // Loading waits for the popup, so Enchant can use mResultWidget without a null check.
        yield return CharacterEnchantResultPopup.CreateAsync().OnReady(popup => mResultWidget = popup);
        PlayTownMusic();
    }

    protected override void SendRequests() =>
        new GetItemRequest(GetItemRequest.UploadData.OwnedCharacter()).Send(reply => mOwnedCharacterList = reply["user_items"]);

    /// <summary>
    /// Hides heroes at their highest level. Enchant calls it again with the raised hero, so one
    /// that has just reached the top leaves the list.
    /// </summary>
    private static void Fill(CharacterSelectionWidget tile, JsonNode hero)
    {
        tile.CharacterData = hero;
        tile.SetActive(!hero["is_max_level"].Bool);
    }

    private void Quote(CharacterSelectionWidget tile) => new ItemLevelConfirmRequest(new() { ItemUuid = tile.Uuid }).Send(quote =>
    {
        // Set with the reply and not at the click, so the hero to be raised is the one whose quote
        // is on display.
        mCurrentCharacterWidget = tile;
        mConfirmWidget.SetInformation(tile.CharacterData!, quote);
        mConfirmWidget.SetActive(true);
    });

    private void Enchant(CharacterSelectionWidget tile) => new ItemEnchantRequest(new() { ItemUuid = tile.Uuid }).Send(reply =>
    {
        // Taken before Fill puts the raised hero into the tile; otherwise the popup would compare
        // the new hero with itself.
        var before = tile.CharacterData!;
        var after = reply["level_user_item"];
        Fill(tile, after);
        mCharacterSelectionList.FitContent();
        CloseConfirmation();
        mResultWidget.Open(before, after);
        PlayerInformation.Update();
    });

    private void CloseConfirmation()
    {
        mCurrentCharacterWidget = null;
        mConfirmWidget.SetActive(false);
        AdvManager.Instance.SetHelpText("強化する英雄を選択して。");
    }

    public sealed class CharacterEnchantConfirmWidget(GroupWidget root) : HeroConfirmPanel(root)
    {
        private readonly LevelUpTable mTable = new(root);

        public void SetInformation(JsonNode hero, JsonNode quote)
        {
            var cost = quote["cost_currency"].Int;
            mTable.Show(hero, quote);
            // Having the exact price is enough: a cost of 500 passes true with 500 Uni and false
            // with 499.
            Ask($"<color=#00ffff>{cost}ユニ</color>を使って英雄を強化しますか？", PlayerInformation.UniCount >= cost);
        }
    }
}
