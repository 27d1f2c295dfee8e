/*
 * Compares how long the game takes to show its title with how long a bare window takes to show its
 * colour. The rehearsal supplies the title's look, and Compare times both programs on one desk,
 * with GL and without. Only the ratio with GL is held to the target.
 */
using SkiaSharp;

namespace Vyx.Lab.Bench;

/// <summary>The shipped game and an empty window, started in turns and timed until their pixels are on the desktop.</summary>
internal sealed class StartTrial : ITrial
{
    private const int Starts = 9;

    private static readonly Target sRatio = new("start_ratio", 2.5);

    public Target[] Targets => [sRatio];

    public void Run(Report report)
    {
        var emptyWindow = Shipped.BuildEmptyWindow();
        using var desk = new Desk();
        using var rehearsal = new Rehearsal(Town.Veteran, desk.DataFolder);
        var game = Shipped.Game(desk.DataFolder);
        // Open also finds the window's origin, which TimeStart needs to look for its pictures.
        Desk.Close(desk.Open(game));

        var (usual, withoutGl) = (Compare(hasGl: true), Compare(hasGl: false));
        report.Figure(sRatio, usual.Title / usual.Empty);
        report.Note($"{usual.Title:0} ms to the title, {usual.Empty:0} ms to an empty window");
        report.Note($"without GL: {withoutGl.Title:0} ms and {withoutGl.Empty:0} ms, {withoutGl.Title / withoutGl.Empty:0.##}");

        (double Title, double Empty) Compare(bool hasGl)
        {
            desk.HasGl = hasGl;
            var plain = Look.Plain(SKColors.Magenta, Rehearsal.WholeWindow);
            var starts = Enumerable.Range(0, Starts)
                .Select(_ => (Empty: desk.TimeStart(emptyWindow, plain), Title: desk.TimeStart(game, rehearsal.Title)))
                .ToList();
            // Each median is the fifth of nine sorted times, so the two may come from different
            // turns.
            return (starts.Select(start => start.Title).Median(), starts.Select(start => start.Empty).Median());
        }
    }
}
