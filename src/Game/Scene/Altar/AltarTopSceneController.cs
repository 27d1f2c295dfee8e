/*
 * Runs the altar menu: a click on a prayer opens the confirmation, its OK starts a rewarded video,
 * and the video's callback sends the prayer to the server. The reply's bonus node tells which
 * prayers are already made and so which buttons stay usable. The chosen AltarType travels from
 * Confirm to OnConfirmPopupOkClicked in the popup's UserData.
 */
using Core.Network;
using Core.SoundSystem;
using Game.Adv;
using Game.PlayerData;
using Middleware.CommonPopup;
using Middleware.Network;
using Middleware.SoundSystem;

namespace Game.Scene.Altar;

/// <summary>The altar. Each prayer costs an advert, improves the next run's drops, and is offered again after that run.</summary>
public sealed class AltarTopSceneController : GameSceneControllerBase
{
    private static readonly Line sGreeting =
        Speaker.Minty.Right("塔からすごく大きな気配を感じるの...\nマラキアからのチカラを借りる為にもお祈りしておこう！");

    private JsonNode mData = JsonNode.Empty;
    private ButtonWidget mButtonGold = null!;
    private ButtonWidget mButtonTreasure = null!;
    private ButtonWidget mButtonLuck = null!;
    private AltarConfirmPopup? mAltarConfirmPopup;

    /// <summary>In the order of the confirmation's sprites.</summary>
    public enum AltarType
    {
        Treasure = 0,
        Gold = 1,
        Item = 2,
    }

    public override string SceneName => "AltarTop";

    /// <summary>The server's latest word on the prayers. The buttons follow it.</summary>
    public JsonNode Data
    {
        get => mData;
        // Needs the three button fields, so it may be used only after InitializeButtonList has
        // run.
        set
        {
            mData = value;
            UpdateButtonList();
        }
    }

    protected override bool HasReplies => !Bonus.IsEmpty;

    private JsonNode Bonus => Data["bonus"];

    public override IEnumerator OnLoad_IE()
    {
        yield return LoadMenuScene_IE();
        this.InitializeSubButtonList();
        InitializeButtonList();
        UpdateButtonList();
        InitializeAltarConfirmPopup();
        ScreenHelp.InitializeHelpPopup("Popup_HelpAltar", "Help.Altar", "祭壇について");
        AdvManager.Instance.Play(sGreeting);
        PlayTownMusic();
    }

    /// <summary>
    /// Writes the field and not Data, whose setter would reach for buttons that may not be found
    /// yet. OnLoad_IE draws them from the stored reply.
    /// </summary>
    protected override void SendRequests() => new AltarGetListRequest().Send(reply => mData = reply);

    /// <summary>
    /// Item takes the default arm here and in ShowResultPopup, so a further AltarType needs an arm
    /// of its own in both.
    /// </summary>
    private static ApiRequest RequestFor(AltarType type) => type switch
    {
        AltarType.Gold => new AltarCoinRequest(),
        AltarType.Treasure => new AltarTreasureRequest(),
        _ => new AltarItemRequest(),
    };

    private static void ShowPrayed(ButtonWidget button, bool hasPrayed)
    {
        button.Interactable = !hasPrayed;
        Find<ImageWidget>("Image_Prayed", button).SetActive(hasPrayed);
    }

    private void InitializeButtonList()
    {
        mButtonGold = OnMenuButton("Button_GoldAltar", OnClickGoldAltar);
        mButtonTreasure = OnMenuButton("Button_TreasureAltar", OnClickTreasureAltar);
        mButtonLuck = OnMenuButton("Button_LuckAltar", OnClickLuckAltar);
    }

    private void UpdateButtonList()
    {
        ShowPrayed(mButtonGold, Bonus["coin"].Bool);
        ShowPrayed(mButtonTreasure, Bonus["treasure"].Bool);
        // The luck button, AltarType.Item and the server's "item" all mean the same prayer.
        ShowPrayed(mButtonLuck, Bonus["item"].Bool);
    }

    /// <summary>
    /// The popup arrives later than the buttons. Until then the field is null and Confirm does
    /// nothing. The OK handler is attached here, once, and not at each opening, so one OK doesn't
    /// send several prayers.
    /// </summary>
    private void InitializeAltarConfirmPopup() => AltarConfirmPopup.CreateAsync().OnReady(popup =>
    {
        mAltarConfirmPopup = popup;
        popup.OnOkButtonClickedEvent += OnConfirmPopupOkClicked;
    });

    private void OnClickGoldAltar(UiWidgetBase button) => Confirm(AltarType.Gold, "黄金の祈り", "ユニドロップ量", "（２～５倍）");

    private void OnClickTreasureAltar(UiWidgetBase button) => Confirm(AltarType.Treasure, "宝の祈り", "宝箱ドロップ率");

    private void OnClickLuckAltar(UiWidgetBase button) => Confirm(AltarType.Item, "幸運の祈り", "装備ドロップ率");

    /// <summary>
    /// For Gold the title becomes 黄金の祈りでユニドロップ量UP and the text ends with the range in extent; the
    /// other two prayers leave the range out.
    /// </summary>
    private void Confirm(AltarType type, string prayer, string raised, string extent = "")
    {
        var text = $"動画を視聴しますか？\n次回のダンジョンで<color=#00ffff>{raised}</color>が\nアップします{extent}";
        mAltarConfirmPopup?.Open((int)type, $"{prayer}で{raised}UP", text);
        mAltarConfirmPopup?.UserData = type;
    }

    private void OnConfirmPopupOkClicked(PopupWidgetBase popup)
    {
        var type = (AltarType)popup.UserData!;
        RewardedVideo.Play(() => RequestFor(type).Send(reply =>
        {
            // Comes before the result popup, which reads the Uni multiplier from the new Bonus. It
            // also disables the button just used.
            Data = reply;
            ShowResultPopup(type);
        }));
    }

    private void ShowResultPopup(AltarType type)
    {
        var bonus = type switch
        {
            AltarType.Gold => $"ユニドロップ量<color=red>{Bonus["coin_magnification"].Int}倍</color>",
            AltarType.Treasure => "宝箱ドロップ率",
            _ => "装備ドロップ率",
        };
        var text = $"<color=#00ffff>{bonus}ボーナス</color>\nを獲得しました！\n"
            + "<color=#00ffff>ダンジョンから帰還後</color>に\n再度視聴可能になります\n";
        // ErrorPopup serves as a plain message box here, with its own title and closing label.
        ErrorPopup.Instance.Open("報酬", text, "閉じる");
        SoundManager.Instance.Play(SoundId.Sfx_StepUp_1);
        AdvManager.Instance.Play(Speaker.Minty.Right("無事に戻ってきてね...！"), sGreeting);
    }
}
