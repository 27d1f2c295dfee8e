namespace Vyx.Lab.Gallery;

/// <summary>The figures' gaits and their flinch. Their attacks are on the sheet of attack effects.</summary>
internal sealed class MotionExhibit : IExhibit
{
    public void Show(Album album)
    {
        using var sheet = new FilmSheet(300, 0.01, 0.06, 0.14, 0.25, 0.39, 0.5, 0.7);
        (string Figure, string State)[] takes =
        [
            ("Unit0405", "Walk_R"), ("Boss0005", "Walk_R"), ("Enemy0001", "Walk_R"), ("Unit0361", "Walk_R"),
            ("Enemy0005", "Wait_R"), ("Unit0527", "Damage1_R"),
        ];
        foreach (var (figureName, state) in takes)
        {
            sheet.Take($"{figureName} {state}", figureName, figure => figure.RequireComponent<Animator>().Play(state));
        }

        sheet.Save(album.FileFor("Sheet_Motions"));
    }
}
