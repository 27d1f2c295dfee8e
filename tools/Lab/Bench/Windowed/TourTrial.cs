/*
 * Measures how quickly the game changes screens, how much memory it holds and how much processor
 * time it takes when left alone. Run first has Rehearse tap its way through a Rehearsal, which
 * yields a list of cues, then opens the shipped game on the same data folder and has the Desk play
 * those cues to it. Memory and idle load are read from the live process, so the sampling ends
 * before the game is closed and the figures are reported.
 */
using System.Diagnostics;

namespace Vyx.Lab.Bench;

/// <summary>The shipped game, drawing in software, is led through every screen that a player can reach, and then rests.</summary>
internal sealed class TourTrial : ITrial
{
    private const double PrologueSeconds = 8;

    private static readonly TimeSpan sSettling = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan sRest = TimeSpan.FromSeconds(10);

    private static readonly Target sChange = new("screen_change_ms_p95", 150);
    private static readonly Target sIdle = new("idle_cpu_percent", 3);
    private static readonly Target sMemory = new("memory_mb", 200);

    public Target[] Targets => [sChange, sIdle, sMemory];

    public void Run(Report report)
    {
        using var desk = new Desk { HasGl = false };
        var cues = Rehearse(desk.DataFolder);
        var game = desk.Open(Shipped.Game(desk.DataFolder));
        using var process = Process.GetProcessById(game.Id);

        List<(string Screen, double Time)> changes = [];
        foreach (var cue in cues)
        {
            // A cue may give no time back; it is still played, but stays out of the percentile and
            // the notes.
            if (desk.Play(cue) is { } time)
            {
                changes.Add((cue.Screen, time));
            }
        }

        // Process keeps the memory figures it has read, so without a refresh they could date from
        // before the tour.
        process.Refresh();
        var (resident, peak) = (process.WorkingSet64, process.PeakWorkingSet64);
        var idle = CpuPercentAtRest(process);
        Desk.Close(game);

        var times = changes.ConvertAll(change => change.Time);
        var slowest = changes.OrderByDescending(change => change.Time).Take(6);
        report.Figure(sChange, times.Percentile(95));
        report.Note($"{times.Summary()}, {changes.DistinctBy(change => change.Screen).Count()} screens after the title");
        report.Note(string.Join(", ", slowest.Select(change => $"{change.Screen} {change.Time:0}")));
        report.Figure(sIdle, idle);
        // Bytes become units of 1,048,576, with the fraction kept: 209,715,200 gives exactly 200.
        report.Figure(sMemory, resident / (double)(1 << 20));
        report.Note($"{peak >> 20} MB at the most");
    }

    private static List<Cue> Rehearse(string dataFolder)
    {
        using var rehearsal = new Rehearsal(Town.Veteran with { IsTutorialFinished = false }, dataFolder);
        rehearsal.Tap("Button_Start");
        rehearsal.Wait(PrologueSeconds);
        rehearsal.Tap("Button_Next", "Button_Skip");
        rehearsal.Tap("Button_CmnOk", "Button_CmnOk", "Button_CmnOk", "Button_CmnClose");
        rehearsal.Tap(Town.Round);
        return rehearsal.Cues;
    }

    private static double CpuPercentAtRest(Process process)
    {
        Thread.Sleep(sSettling);
        var before = process.TotalProcessorTime;
        Thread.Sleep(sRest);
        // Processor time is summed over all cores, so 100 means one core kept busy: 0.3 s used in
        // the 10 s rest gives 3.
        return 100 * (process.TotalProcessorTime - before) / sRest;
    }
}
