/*
 * Pictures the title screen in two separate games. The first has no progress and shows the title,
 * the splash and the privacy policy. The second has an account, issues a transfer code for it, and
 * has another device first refused and then accepted with that code.
 */
using Core.SceneSystem;
using Game.Scene.Title;

namespace Vyx.Lab.Gallery;

internal sealed class TitleExhibit : IExhibit
{
    public void Show(Album album)
    {
        ShowFreshInstall(album);
        ShowTransfer(album);
    }

    private static void ShowFreshInstall(Album album)
    {
        using var player = Player.InGame();
        player.WaitForScreen<TitleSceneController>();
        album.Snap(player, "Title_Fresh");

        // The game has already reached the title, so the splash is loaded again to be pictured. It
        // moves on to the title without a tap, hence the wait for its group instead of for
        // idleness.
        LoadingManager.Instance.LoadSceneAsync<SplashSceneController>(new LoadingEffect_None());
        player.WaitUntil(() => player.Sees("Group_Attension"));
        album.Snap(player, "Splash");

        player.WaitForScreen<TitleSceneController>();
        player.TapAndWait("Button_Start");
        player.Tap("Toggle_Toggle1");
        album.Snap(player, "Popup_PrivacyPolicy");
    }

    private static void ShowTransfer(Album album)
    {
        using var player = Player.InGame(new Progress());
        player.WaitForScreen<TitleSceneController>();
        player.Wait(1);
        album.Snap(player, "Title");

        player.TapAndWait("Button_DataTransfer");
        album.Snap(player, "Popup_DataTransferTop");
        var (code, number) = player.IssueTransferCode();
        album.Snap(player, "Popup_GetDataTransferCode");

        // The first player stays open beside this one until the method ends.
        using var other = new Player(player.Device.Another());
        other.WaitForScreen<TitleSceneController>();
        other.TapAndWait("Button_DataTransfer");
        other.TapAndWait("Button_SetTransferCode");
        // The right code with a number other than the issued one brings up the refusal.
        other.EnterTransferCode(code, "1");
        album.Snap(other, "Popup_Error_TransferRefused");

        other.TapAndWait("Popup_Error/Button_CmnOk");
        other.Type("Input_TransferCode", code);
        album.Snap(other, "Popup_SetDataTransferCode");
        // Now the issued number goes in, so the transfer succeeds.
        other.EnterTransferCode("", number);
        album.Snap(other, "Popup_Error_TransferDone");
    }
}
