/*
 * Plays a headless client against the shipped server in another process and reports the 99th
 * percentile of its request times. Run puts the account into the server's data folder before
 * starting it, then routes the client's requests through a script that times each one. Play
 * supplies the load: the title, then rounds of a tower run and a tour of the menus.
 */
using System.Diagnostics;
using Vyx.Harness.Desktop;

namespace Vyx.Lab.Bench;

/// <summary>Every request of a long session, from the first on, that the real client sends to the shipped server.</summary>
internal sealed class RequestTrial : ITrial
{
    private const int Rounds = 60;

    private static readonly Target sRequest = new("request_ms_p99", 5);

    public Target[] Targets => [sRequest];

    public void Run(Report report)
    {
        using var machine = new Machine();
        var device = Town.Veteran.InstallOn(new Device());
        device.CopyTo(machine.DataFolder);
        var server = machine.Start([.. Shipped.Game(machine.DataFolder), "--serve", "http://127.0.0.1:0"]);
        // Port 0 lets the system choose a free port, so the address is known only once the server
        // prints it.
        device.Settings["ApiUrl"] = server.Expect("Serving at");

        List<double> times = [];
        device.Network.Script = (request, _) =>
        {
            var start = Stopwatch.GetTimestamp();
            var reply = device.Network.Forward(request);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            return Task.FromResult(reply);
        };
        Play(device);

        report.Figure(sRequest, times.Percentile(99));
        report.Note(times.Summary());
        // Pairs paths and times by position, so both must list the same requests in the same
        // order.
        var byPath = device.Network.Paths.Zip(times).ToLookup(request => request.First, request => request.Second);
        foreach (var path in byPath.OrderByDescending(path => path.Median()).Take(3))
        {
            report.Note($"{path.Key}: {path.ToList().Summary()}");
        }
    }

    private static void Play(Device device)
    {
        using var player = new Player(device);
        player.PassTitle();
        for (var round = 0; round < Rounds; round++)
        {
            player.MakeRun();
            foreach (var button in Town.Round)
            {
                player.TapAndWait(button);
                if (button is "Button_SellEquipment" or "Button_BuyEquipment")
                {
                    // Button_SellEquipment, for one, is followed by a tap on Button_Sell, before
                    // the round's next button leads back.
                    player.TapAndWait(button.Replace("Equipment", ""));
                }
            }
        }
    }
}
