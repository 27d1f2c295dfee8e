/*
 * Loads the town screen and wires its ways out before the player's home character speaks, the
 * music starts and the banner appears. The header, footer and sub buttons come from shared
 * extensions, while the menu buttons are linked here to the screen named by their type argument.
 * The closing message of the tutorial comes last, over the finished screen.
 */
using Game.Adv;
using Game.Scene.Altar;
using Game.Scene.Character;
using Game.Scene.Dungeon;
using Game.Scene.HeadQuaters;
using Game.Scene.Other;
using Game.Scene.Shop;
using Middleware.Ads;
using Middleware.CommonPopup;

namespace Game.Scene.Home;

/// <summary>The town square, where every road starts and ends. It has no back button.</summary>
public sealed class HomeSceneController : GameSceneControllerBase
{
    public override string SceneName => "Home";

    public override IEnumerator OnLoad_IE()
    {
        yield return LoadScene_IE();
        this.InitializeHeader();
        this.InitializeFooter();
        InitializeMenuList();
        this.InitializeSubButtonList();

        var host = new Speaker(PlayerInformation.HomeCharacterName, PlayerInformation.HomeCharacterId);
        AdvManager.Instance.Play(host.Right(PlayerInformation.HomeComment));
        PlayTownMusic();
        AdsManagerExtensions.ShowBanner();
        InitializeHelpPopup();
    }

    /// <summary>
    /// Opening is passed as a callback so that ShowOnce decides whether the message appears.
    /// Calling Open directly would show it on every visit.
    /// </summary>
    private static void InitializeHelpPopup() => ScreenHelp.ShowOnce("Help.Home", () => ErrorPopup.Instance.Open(
        "チュートリアル終了！", "チュートリアルはこれにて終了です！\nその他の機能については\n各メニューのヘルプボタンで確認することができます", "OK"));

    private void InitializeMenuList()
    {
        LinkMenuButton<DungeonTopSceneController>("Button_MenuDungeon");
        LinkMenuButton<HeadQuatersTopSceneController>("Button_MenuHeadQuaters");
        LinkMenuButton<CharacterTopSceneController>("Button_MenuTrainingCenter");
        LinkMenuButton<ShopTopSceneController>("Button_MenuShop");
        LinkMenuButton<AltarTopSceneController>("Button_MenuAltar");
        LinkMenuButton<OtherTopSceneController>("Button_MenuOther");
    }
}
