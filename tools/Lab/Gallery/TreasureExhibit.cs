/*
 * Takes one player through the treasure boxes, the altar and the shop, all sharing the same
 * account and album. The vault part changes the account on the server and moves the clock, so the
 * later parts run on what it leaves. WaitFor serves the popups that take a while to appear.
 */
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
        // The boxes must cover those placed later: two silver, two gold and one red out of four,
        // three and one.
        using var player = Player.InTown(new Progress
        {
            FloorsCleared = 24,
            Uni = 12840,
            Jewels = 350,
            Boxes = [Silver, Silver, Silver, Silver, Gold, Gold, Gold, Red],
        });
        // Comes first because it taps a button of the town; the other two jump to their screens
        // from anywhere.
        ShowVault();
        ShowAltar();
        ShowShop();

        void ShowVault()
        {
            player.TapInto<TreasureBoxSceneController>("Button_TreasureBox");
            album.SnapThenTap(player, "TreasureBox_Fresh", "Button_Help");
            album.SnapThenTap(player, "Popup_HelpTreasure", "Button_CmnOk");
            album.SnapThenTap(player, "Popup_HelpTreasure_2", "Button_CmnOk");
            album.SnapThenTap(player, "Popup_HelpTreasure_3", "Button_CmnOk");
            player.TapAndWait("Button_OpenSlot");
            // Cancelled, so no slot is bought here; the account is given its slots directly below.
            album.SnapThenTap(player, "Popup_Error_ExpandSlot", "Button_CmnCancel");

            player.OnServer(me =>
            {
                me.Account.BoughtSlots = 4;
                // Placed on the server without the screen, and before the clock moves, so that all
                // five have the same 47 minutes behind them.
                Array.ForEach([Silver, Red, Gold, Silver, Gold], box => me.Vault.Place(box));
            });
            player.Device.Clock.Advance(TimeSpan.FromMinutes(47));
            // Loads the scene afresh, because the open one was built before the server's boxes and
            // the clock changed.
            player.JumpTo<TreasureBoxSceneController>();
            album.SnapThenTap(player, "TreasureBox", "Button_PlayAds");
            album.SnapThenTap(player, "Popup_TresurePlayAdsConfirm", "Button_CmnOk");
            WaitFor("Popup_TresurePlayAdsResult");
            album.SnapThenTap(player, "Popup_TresurePlayAdsResult", "Button_CmnClose");
            player.TapAndWait("Button_OpenNow");
            album.SnapThenTap(player, "Popup_TresureOpenNowConfirm", "Button_CmnOk");
            album.SnapThenTap(player, "Popup_TreasureOpenResult", "Button_CmnClose");
            // This box needs no confirmation, its waiting time having run out through the advanced
            // clock.
            player.TapAndWait("Button_Open");
            album.SnapThenTap(player, "Popup_TreasureOpenResult_Silver", "Button_CmnClose");
        }

        void ShowAltar()
        {
            player.JumpTo<AltarTopSceneController>();
            album.SnapThenTap(player, "AltarTop", "Button_Help");
            album.SnapThenTap(player, "Popup_HelpAltar", "Button_CmnOk");
            player.TapAndWait("Button_GoldAltar");
            album.SnapThenTap(player, "Popup_AltarConfirm", "Button_CmnOk");
            WaitFor("Popup_Error");
            album.SnapThenTap(player, "Popup_Error_Prayer", "Button_CmnOk");
            album.SnapThenTap(player, "AltarTop_Prayed", "Button_TreasureAltar");
            // This altar and the next are cancelled, so the prayer at the gold altar is the only
            // one made.
            album.SnapThenTap(player, "Popup_AltarConfirm_Treasure", "Button_CmnCancel");
            player.TapAndWait("Button_LuckAltar");
            album.SnapThenTap(player, "Popup_AltarConfirm_Luck", "Button_CmnCancel");
        }

        void ShowShop()
        {
            player.JumpTo<ShopTopSceneController>();
            album.SnapAtRest(player, "ShopTop");
            player.JumpTo<BuyHcSceneController>();
            // The age question stands before the jewel shop and has to be answered and confirmed
            // to picture the shop itself.
            album.SnapThenTap(player, "Popup_AgeCheck", "Button_Age1");
            album.SnapThenTap(player, "Popup_AgeCheckConfirm", "Button_CmnOk");
            album.SnapAtRest(player, "BuyHc");
        }

        void WaitFor(string popup)
        {
            // Two waits: the popup has to exist first, since the game may be idle before it comes,
            // and then has to settle for the picture.
            player.WaitUntil(() => player.Sees(popup));
            player.WaitUntilIdle();
        }
    }
}
