/*
 * Pictures the prologue twice as it is revealed, then the adventure that follows it, then six
 * stories started directly by their keys. ReadOn taps each story forward to the wanted line.
 */
using Game.Adv;
using Game.Scene.Adventure;

namespace Vyx.Lab.Gallery;

internal sealed class StoryExhibit : IExhibit
{
    private static readonly (string Key, int Line)[] sMoments =
        [("Prologue", 13), ("adv_10", 5), ("adv_20", 7), ("adv_30", 4), ("adv_40", 9), ("adv_50", 14)];

    public void Show(Album album)
    {
        using var player = Player.InGame();
        player.PassTitle();
        player.Wait(3.5);
        album.Snap(player, "Prologue_Revealing");
        player.Wait(4);
        album.Snap(player, "Prologue");

        player.TapAndWait("Button_Next");
        ReadOn(player, 1);
        album.Snap(player, "Adventure");

        foreach (var (key, line) in sMoments)
        {
            AdventureSceneController.Play(key, () => { });
            player.WaitUntilIdle();
            ReadOn(player, line);
            album.Snap(player, $"Adventure_{key}");
        }
    }

    /// <summary>Taps until the line of that number stands whole in the box.</summary>
    private static void ReadOn(Player player, int line)
    {
        for (var shown = 1; shown < line || !AdvManager.Instance.IsNewTextFinished;)
        {
            // Read before the tap, since the tap changes it.
            shown += AdvManager.Instance.IsNewTextFinished ? 1 : 0;
            player.TapAndWait("Button_NextText");
        }
    }
}
