/*
 * Defines the monkey command, which plays one outing after another into a shared tally until the
 * frames are used up.
 */
using System.CommandLine;

namespace Vyx.Lab.Monkey;

internal static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed gives the same run.", DefaultValueFactory = _ => 1 };
        var frames = new Option<int>("--frames")
        {
            Description = "How many frames of random play. The checks for hangs come on top.",
            DefaultValueFactory = _ => 100_000,
        };
        var command = new Command("monkey", "Plays at random while the network and the adverts fail, to find errors and hangs.")
        {
            seed,
            frames,
        };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(frames)));
        return command;
    }

    /// <summary>
    /// Returns 0 only if no outing ended in an error or a hang, else 1.
    /// </summary>
    private static int Run(int seed, int frames)
    {
        var tally = new Tally();
        // Each seed is drawn from the one before, so a run started with a later outing's seed
        // begins with that outing.
        for (var next = seed; tally.Frames < frames; next = new Random(next).Next())
        {
            Outing.Play(next, frames, tally);
        }

        tally.Print();
        return tally.Errors + tally.Hangs == 0 ? 0 : 1;
    }
}
