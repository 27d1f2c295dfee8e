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
        using var player = Player.InTown(new Progress { HasSeenHelp = false, Uni = 12840, Jewels = 350, Proofs = 12, Pieces = [61005] });
        SnapThenTap("Home_TutorialEnd", "Button_CmnOk");
        SnapThenTap("Home", "Button_MenuTrainingCenter");

        player.WaitForScreen<CharacterTopSceneController>();
        SnapThenTap("Popup_HelpCharacter", "Button_CmnOk");
        SnapThenTap("CharacterTop", "Button_Return");

        player.WaitForScreen<HomeSceneController>();
        player.TapInto<HeadQuatersTopSceneController>("Button_MenuHeadQuaters");
        SnapThenTap("Popup_HelpHeadQuaters", "Button_CmnOk");
        SnapThenTap("Popup_HelpHeadQuaters_2", "Button_CmnOk");
        SnapThenTap("HeadQuatersTop", "Button_Return");

        player.WaitForScreen<HomeSceneController>();
        player.TapInto<OtherTopSceneController>("Button_MenuOther");
        SnapThenTap("OtherTop", "Button_Option");
        player.Tap("Toggle_SE");
        SnapThenTap("Popup_Option", "Button_CmnClose");

        player.JumpTo<OptionSceneController>();
        album.Snap(player, "Option");

        void SnapThenTap(string picture, string button)
        {
            player.ReadDialogue();
            album.Snap(player, picture);
            player.Tap(button);
            player.WaitUntilIdle();
        }
    }
}
