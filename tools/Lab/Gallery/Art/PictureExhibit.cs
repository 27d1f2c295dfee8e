/*
 * Lays out the game's drawings in captioned grids, one picture for each group of folders. Sheet
 * collects the matching asset paths, sizes the cells so that they all fit on one screen, writes
 * them as scene markup and takes a single screenshot.
 */
namespace Vyx.Lab.Gallery;

/// <summary>Contact sheets of the drawings, each above its file's name.</summary>
internal sealed class PictureExhibit : IExhibit
{
    private const int CaptionHeight = 18;

    public void Show(Album album)
    {
        Sheet(album, "Cast", 5, "Character/Image/", "Character/Icon/");
        Sheet(album, "Enemies", 5, "Battle/Picture/");
        Sheet(album, "Equipment", 6, "Weapon/");
        Sheet(album, "Icons", 8, "Icon/", "Menu/", "PlayerSkill/", "Status/", "Notification/icon");
        Sheet(album, "Particles", 6, "Battle/Particle/");
    }

    private static void Sheet(Album album, string name, int columns, params string[] folders)
    {
        // Paths are grouped in the order of the folders given. The match is on the start of the
        // path, so "Notification/icon" takes just the files that begin that way.
        var paths = folders
            .SelectMany(folder => Repository.Content.AssetPaths.Where(path => path.StartsWith(folder, StringComparison.Ordinal)))
            .ToList();
        // The row count is rounded up, so that a part-filled last row still fits: 23 paths in 5
        // columns make 27 / 5 = 5 rows. At least one path must match, as none would give zero rows
        // to divide by.
        var (width, height) = (Screen.Width / columns, Screen.Height / ((paths.Count + columns - 1) / columns));
        var cells = paths.Select((path, index) => $"""
            <Object rect="{index % columns * width} {index / columns * height} {width} {height}">
              <Image inset="4 4 4 {CaptionHeight}" sprite="{path}"/>
              <Text anchor="bottom" rect="0 0 * {CaptionHeight}" fontSize="10" minFontSize="7" align="Center"
                    text="{Path.GetFileName(path)}"/>
            </Object>
            """);

        using var player = Player.InScene($"""
            <Object><canvas/><image solid="true" color="panel"/>{string.Concat(cells)}</Object>
            """);
        player.SaveScreenshot(album.FileFor($"Sheet_{name}"), density: 1.5f);
    }
}
