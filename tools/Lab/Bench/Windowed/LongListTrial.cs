namespace Vyx.Lab.Bench;

/// <summary>The first visit to the sale screen with 1,000 weapons, each time in a new process of the shipped game.</summary>
internal sealed class LongListTrial : ITrial
{
    private const int Visits = 5;

    private static readonly Target sOpen = new("list_1000_open_ms", 250);

    public Target[] Targets => [sOpen];

    public void Run(Report report)
    {
        using var desk = new Desk { HasGl = false };
        using var rehearsal = new Rehearsal(Town.WithWeapons(1000), desk.DataFolder);
        rehearsal.Tap("Button_Start", "Button_MenuShop", "Button_SellEquipment");

        List<double> times = [];
        while (times.Count < Visits)
        {
            var game = desk.Open(Shipped.Game(desk.DataFolder));
            times.Add(rehearsal.Cues.ConvertAll(desk.Play)[^1]!.Value);
            Desk.Close(game);
        }

        report.Figure(sOpen, times.Median());
        report.Note(times.Summary());
    }
}
