namespace Vyx.Lab.Bench;

/// <summary>Two hundred runs from the town into the tower and back, with client and server in this process.</summary>
internal sealed class GrowthTrial : ITrial
{
    private static readonly Target sGrowth = new("memory_growth_percent", 5);

    public Target[] Targets => [sGrowth];

    public void Run(Report report)
    {
        // As the game does on starting: else the resident set counts what the C heaps of the drawing threads keep back.
        Desktop.NativeHeap.KeepSmall();
        using var player = Player.InTown(Town.Veteran);
        using var easel = new Easel(player);
        var early = LiveAfter(runs: 20);
        var late = LiveAfter(runs: 180);
        report.Figure(sGrowth, 100.0 * (late.Heap - early.Heap) / early.Heap);
        report.Note($"live: {early.Heap >> 10} KB, then {late.Heap >> 10} KB");
        report.Note($"resident: {early.Resident >> 20} MB, then {late.Resident >> 20} MB");

        (long Heap, long Resident) LiveAfter(int runs)
        {
            for (var run = 0; run < runs; run++)
            {
                player.MakeRun(look: () => easel.Step());
                ForgetRecords(player);
            }

            return (GC.GetTotalMemory(forceFullCollection: true), Environment.WorkingSet);
        }
    }

    /// <summary>What the harness notes down for tests is not the game's memory.</summary>
    private static void ForgetRecords(Player player)
    {
        player.Log.Lines.Clear();
        player.Sounds.Clear();
        player.Device.Network.Requests.Clear();
    }
}
