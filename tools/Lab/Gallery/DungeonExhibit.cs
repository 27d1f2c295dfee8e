/*
 * Pictures the dungeon's entrance at three stages of progress, with a new player for each, as the
 * floors cleared are fixed when the player is made.
 */
using Game.Scene.Dungeon;

namespace Vyx.Lab.Gallery;

internal sealed class DungeonExhibit : IExhibit
{
    public void Show(Album album)
    {
        foreach (var (floors, name) in new[] { (0, "DungeonTop_Beginner"), (17, "DungeonTop"), (50, "DungeonTop_Summit") })
        {
            using var player = Player.InTown(new Progress { FloorsCleared = floors });
            player.TapInto<DungeonTopSceneController>("Button_MenuDungeon");
            player.ReadDialogue();
            album.Snap(player, name);
            // Just the last stage goes on to tap Button_Floor, which brings up the error popup.
            if (floors == 50)
            {
                player.TapAndWait("Button_Floor");
                album.Snap(player, "Popup_Error_StartRun");
            }
        }
    }
}
