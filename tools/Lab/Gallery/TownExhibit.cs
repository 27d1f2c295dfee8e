/*
 * Walks one player from the town through the training center, the headquarters and the other menu,
 * returning home between them, and ends on the option screen. Most pictures are taken just before
 * the tap that leaves the screen or popup, so the steps depend on their order.
 */
using Game.Scene.Character;
using Game.Scene.HeadQuaters;
using Game.Scene.Home;
using Game.Scene.Other;

namespace Vyx.Lab.Gallery;

/// <summary>Home and the menus that lead on from it.</summary>
internal sealed class TownExhibit : IExhibit
{
    public void Show(Album album)
    {
        // With the help still unseen, each menu opens with its help popups; the OK taps below
        // count on them.
        using var player = Player.InTown(
            new Progress { HasSeenHelp = false, Uni = 12840, Jewels = 350, Proofs = 12, Pieces = [61005] });
        album.SnapThenTap(player, "Home_TutorialEnd", "Button_CmnOk");
        album.SnapThenTap(player, "Home", "Button_MenuTrainingCenter");

        player.WaitForScreen<CharacterTopSceneController>();
        album.SnapThenTap(player, "Popup_HelpCharacter", "Button_CmnOk");
        album.SnapThenTap(player, "CharacterTop", "Button_Return");

        player.WaitForScreen<HomeSceneController>();
        player.TapInto<HeadQuatersTopSceneController>("Button_MenuHeadQuaters");
        album.SnapThenTap(player, "Popup_HelpHeadQuaters", "Button_CmnOk");
        album.SnapThenTap(player, "Popup_HelpHeadQuaters_2", "Button_CmnOk");
        album.SnapThenTap(player, "HeadQuatersTop", "Button_Return");

        player.WaitForScreen<HomeSceneController>();
        player.TapInto<OtherTopSceneController>("Button_MenuOther");
        album.SnapThenTap(player, "OtherTop", "Button_Option");
        // Tapped before the picture, so that the popup shows one switch changed.
        player.Tap("Toggle_SE");
        album.SnapThenTap(player, "Popup_Option", "Button_CmnClose");
        // Has to be set before the FAQ button is tapped, so that opening the page fails and the
        // message appears.
        player.Device.CanOpenUrls = false;
        player.Tap("Button_Faq");
        player.Wait(1);
        album.Snap(player, "OtherTop_MailNotOpened");

        player.JumpTo<OptionSceneController>();
        album.Snap(player, "Option");
    }
}
