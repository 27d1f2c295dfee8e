/*
 * Films battle effects onto five contact sheets, one for each kind of use. Show lists pairs of
 * effect number and figure, and Sheet turns each number into an asset name and records a take of
 * it. FilmSheet.Take calls Play to set figure and effect going together, then captures the frames.
 */
using Game.Battle;

namespace Vyx.Lab.Gallery;

/// <summary>A few frames of every battle effect, on heroes, enemies and bosses.</summary>
internal sealed class EffectExhibit : IExhibit
{
    /// <summary>
    /// Attacks get five moments because their frames are wider: 540 against 300 units, so a row is
    /// 2700 units wide rather than 2100.
    /// </summary>
    private static readonly double[] sAttackMoments = [0.08, 0.15, 0.21, 0.28, 0.38];
    private static readonly double[] sMoments = [0.05, 0.13, 0.21, 0.3, 0.4, 0.52, 0.68];

    public void Show(Album album)
    {
        Sheet(album, "Attacks", new FilmSheet(540, sAttackMoments), "Atk_R",
            (1001, "Unit0405"), (1008, "Unit0113"), (1017, "Unit1288"), (1025, "Unit0289"), (1087, "Unit0214"),
            (1024, "Unit1102"), (1075, "Unit0918"), (1082, "Unit0640"), (1249, "Unit0389"));
        Sheet(album, "Casters", new FilmSheet(300, sMoments), "Atk_R",
            (2010, "Unit0373"), (2011, "Unit0405"), (2012, "Unit0389"), (2013, "Enemy0016"), (2011, "Boss0001"));
        Sheet(album, "Blows", new FilmSheet(300, sMoments), "Damage1_R",
            (1301, "Enemy0001"), (1302, "Enemy0004"), (1303, "Enemy0007"), (1307, "Unit0527"), (1311, "Unit0389"),
            (1312, "Boss0010"));
        Sheet(album, "Elements", new FilmSheet(300, sMoments), "Damage1_R",
            (1304, "Enemy0015"), (1305, "Enemy0010"), (1306, "Enemy0006"), (1308, "Unit0289"), (1309, "Enemy0012"),
            (1310, "Boss0005"));
        Sheet(album, "Statuses", new FilmSheet(300, sMoments), "Wait_R",
            (1235, "Enemy0003"), (1102, "Unit0113"), (1144, "Enemy0012"), (1060, "Unit0214"),
            (2000, "Unit0405"), (2003, "Unit0640"), (2004, "Enemy0011"), (2033, "Unit1288"));
    }

    /// <summary>
    /// Takes over the film sheet it is given and disposes of it, so each call needs a new one.
    /// </summary>
    private static void Sheet(Album album, string name, FilmSheet sheet, string state, params (int Effect, string Figure)[] takes)
    {
        using (sheet)
        {
            foreach (var (number, figureName) in takes)
            {
                // The thousands choose the family and the rest is the asset's number: 1001 gives
                // UnitAtkEffect1, without padding, while 2010 gives obj_common_0010, padded to
                // four digits.
                var asset = number < 2000 ? $"UnitAtkEffect{number % 1000}" : $"obj_common_{number % 1000:D4}";
                sheet.Take(asset, figureName, figure => Play(figure, state, asset));
            }

            sheet.Save(album.FileFor($"Sheet_Effects_{name}"));
        }
    }

    private static void Play(SceneObject figure, string state, string asset)
    {
        // Bosses count as enemies too, since the test is only for a name that starts with Unit.
        // Figure and effect must turn together, or the effect would play facing the wrong way.
        var isEnemy = !figure.Name.StartsWith("Unit", StringComparison.Ordinal);
        figure.RequireComponent<SpriteRenderer>().FlipX = isEnemy;
        figure.RequireComponent<Animator>().Play(state);

        var effect = FilmSheet.Place($"Battle/Effect/{asset}", figure);
        effect.Transform.RotationY = isEnemy ? 180 : 0;
        EffectScale.Resize(effect);
    }
}
