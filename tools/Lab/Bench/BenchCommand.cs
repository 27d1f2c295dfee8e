/*
 * Sets up the bench command, which gives each chosen trial a process of its own. Run picks the
 * trials, builds the game and starts this same program once per trial; the child comes back in
 * through the hidden --trial option and ends in RunHere. Parent and child agree on a trial only by
 * its index in sTrials.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Vyx.Lab.Bench;

internal static class BenchCommand
{
    private static readonly ITrial[] sTrials =
    [
        new StartTrial(), new BattleTrial(), new AllocationTrial(), new TourTrial(), new LongListTrial(), new ScrollTrial(),
        new GrowthTrial(), new RequestTrial(),
    ];

    public static Command Create()
    {
        var only = new Option<string[]>("--only")
        {
            Description = "Only the figures whose name holds one of these texts.",
            AllowMultipleArgumentsPerToken = true,
        };
        var trial = new Option<int?>("--trial") { Hidden = true };
        var command = new Command("bench", "Measures speed and memory, and says which targets are missed.") { only, trial };
        command.SetAction(given => given.GetValue(trial) is { } index ? RunHere(sTrials[index]) : Run(given.GetValue(only)!));
        return command;
    }

    private static int Run(string[] only)
    {
        // Matching is case-sensitive, and a trial is taken whole: "battle_frame" also brings
        // battle_update_ms_p99.
        var chosen = Array.FindAll(
            sTrials, trial => only.Length == 0 || trial.Targets.Any(target => only.Any(target.Name.Contains)));
        if (chosen.Length == 0)
        {
            Console.Error.WriteLine($"No figure is named like {string.Join(" or ", only)}.");
            return 2;
        }

        // Must come first, since the children start with the runtime settings from the build's
        // output.
        Shipped.BuildGame();
        // Count visits every trial, so one that fails does not keep the later ones from running.
        return chosen.Count(trial => !RunApart(trial)) == 0 ? 0 : 1;
    }

    /// <summary>Runs a trial in a new process, with the shipped game's settings for the collector and the compiler.</summary>
    private static bool RunApart(ITrial trial)
    {
        string[] command = [.. Shipped.LikeTheGame(typeof(BenchCommand).Assembly.Location), "bench", "--trial"];
        using var process = Process.Start(command[0], [.. command[1..], $"{Array.IndexOf(sTrials, trial)}"]);
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    private static int RunHere(ITrial trial)
    {
        trial.Run(new Report());
        return 0;
    }
}
