namespace Vyx.Lab.Bench;

/// <summary>Two hundred runs from the town into the tower and back, with client and server in this process.</summary>
internal sealed class GrowthTrial : ITrial
{
    private const int Samples = 5;

    private static readonly Target sGrowth = new("memory_growth_percent", 5);

    public Target[] Targets => [sGrowth];

    public void Run(Report report)
    {
        // As the game does on starting: else the resident set counts what the C heaps of the drawing threads keep back.
        Desktop.NativeHeap.KeepSmall();
        using var player = Player.InTown(Town.Veteran);
        using var easel = new Easel(player);
        var runs = 0;
        var early = LiveAround(lastRun: 20);
        var late = LiveAround(lastRun: 200);
        report.Figure(sGrowth, 100.0 * (late.Heap - early.Heap) / early.Heap);
        report.Note($"live: {early.Heap >> 10} KB, then {late.Heap >> 10} KB");
        report.Note($"resident: {early.Resident >> 20} MB, then {late.Resident >> 20} MB");

        // After many runs without a full collection, what one finds is some 5 per cent above or below its neighbours,
        // while one after every run finds a few kilobytes more or less each time. So each figure is the median of the
        // five runs that end with the one named, each followed by a full collection.
        (long Heap, long Resident) LiveAround(int lastRun)
        {
            var samples = new List<(long Heap, long Resident)>();
            for (; runs < lastRun; runs++)
            {
                player.MakeRun(look: () => easel.Step());
                ForgetRecords(player);
                if (lastRun - runs <= Samples)
                {
                    samples.Add((GC.GetTotalMemory(forceFullCollection: true), Environment.WorkingSet));
                }
            }

            return samples.OrderBy(sample => sample.Heap).ElementAt(Samples / 2);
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
