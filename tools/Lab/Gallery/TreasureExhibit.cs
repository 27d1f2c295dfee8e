using Game.Scene.Altar;
using Game.Scene.Shop;
using Game.Scene.TreasureBox;

namespace Vyx.Lab.Gallery;

/// <summary>The treasure boxes, the altar, the shop's menu and the jewel shop.</summary>
internal sealed class TreasureExhibit : IExhibit
{
    private const int Silver = 10004;
    private const int Gold = 10005;
    private const int Red = 10006;

    public void Show(Album album)
    {
        using var player = Player.InTown(new Progress
        {
            FloorsCleared = 24,
            Uni = 12840,
            Jewels = 350,
            Boxes = [Silver, Silver, Silver, Silver, Gold, Gold, Gold, Red],
        });
        ShowVault();
        ShowAltar();
        ShowShop();

        void ShowVault()
        {
            player.TapInto<TreasureBoxSceneController>("Button_TreasureBox");
            SnapThenTap("TreasureBox_Fresh", "Button_Help");
            SnapThenTap("Popup_HelpTreasure", "Button_CmnOk");
            SnapThenTap("Popup_HelpTreasure_2", "Button_CmnOk");
            SnapThenTap("Popup_HelpTreasure_3", "Button_CmnOk");
            player.TapAndWait("Button_OpenSlot");
            SnapThenTap("Popup_Error_ExpandSlot", "Button_CmnCancel");

            player.OnServer(me =>
            {
                me.Account.BoughtSlots = 4;
                Array.ForEach([Silver, Red, Gold, Silver, Gold], box => me.Vault.Place(box));
            });
            player.Device.Clock.Advance(TimeSpan.FromMinutes(47));
            player.JumpTo<TreasureBoxSceneController>();
            SnapThenTap("TreasureBox", "Button_PlayAds");
            SnapThenTap("Popup_TresurePlayAdsConfirm", "Button_CmnOk");
            WaitFor("Popup_TresurePlayAdsResult");
            SnapThenTap("Popup_TresurePlayAdsResult", "Button_CmnClose");
            player.TapAndWait("Button_OpenNow");
            SnapThenTap("Popup_TresureOpenNowConfirm", "Button_CmnOk");
            SnapThenTap("Popup_TreasureOpenResult", "Button_CmnClose");
            player.TapAndWait("Button_Open");
            SnapThenTap("Popup_TreasureOpenResult_Silver", "Button_CmnClose");
        }

        void ShowAltar()
        {
            player.JumpTo<AltarTopSceneController>();
            SnapThenTap("AltarTop", "Button_Help");
            SnapThenTap("Popup_HelpAltar", "Button_CmnOk");
            player.TapAndWait("Button_GoldAltar");
            SnapThenTap("Popup_AltarConfirm", "Button_CmnOk");
            WaitFor("Popup_Error");
            SnapThenTap("Popup_Error_Prayer", "Button_CmnOk");
            SnapThenTap("AltarTop_Prayed", "Button_TreasureAltar");
            SnapThenTap("Popup_AltarConfirm_Treasure", "Button_CmnCancel");
            player.TapAndWait("Button_LuckAltar");
            SnapThenTap("Popup_AltarConfirm_Luck", "Button_CmnCancel");
        }

        void ShowShop()
        {
            player.JumpTo<ShopTopSceneController>();
            Snap("ShopTop");
            player.JumpTo<BuyHcSceneController>();
            SnapThenTap("Popup_AgeCheck", "Button_Age1");
            SnapThenTap("Popup_AgeCheckConfirm", "Button_CmnOk");
            Snap("BuyHc");
        }

        void Snap(string picture)
        {
            player.ReadDialogue();
            album.Snap(player, picture);
        }

        void SnapThenTap(string picture, string button)
        {
            Snap(picture);
            player.TapAndWait(button);
        }

        void WaitFor(string popup)
        {
            player.WaitUntil(() => player.Sees(popup));
            player.WaitUntilIdle();
        }
    }
}
