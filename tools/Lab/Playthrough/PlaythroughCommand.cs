/*
 * Offers a whole playthrough as a console command. Create binds the options to Run, which seeds
 * the device and its server alike, lets a Career play until it stops or a PlayerException ends it,
 * and then prints the diary's figures and returns the exit code.
 */
using System.CommandLine;

namespace Vyx.Lab.Playthrough;

internal static class PlaythroughCommand
{
    private const int TopFloor = 50;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed gives the same run.", DefaultValueFactory = _ => 1 };
        var floor = new Option<int>("--to-floor") { Description = "The floor to clear.", DefaultValueFactory = _ => TopFloor };
        var weak = new Option<bool>("--never-strengthen") { Description = "Only fights, until the team gets no further." };
        var diary = new Option<bool>("--diary") { Description = "Tells what happens, on the error stream." };
        var command = new Command("playthrough", "Plays from a fresh install up the tower, by tapping what is on the screen.")
        {
            seed, floor, weak, diary,
        };
        command.SetAction(given => Run(
            given.GetValue(seed),
            new Plan(given.GetValue(floor), Strengthens: !given.GetValue(weak)),
            given.GetValue(diary) ? Console.Error : TextWriter.Null));
        return command;
    }

    private static int Run(int seed, Plan plan, TextWriter pages)
    {
        var device = new Device { Random = new Random(seed), ServerSeed = seed };
        // Made outside the try, so that the figures up to the point of failure are still printed
        // after an error.
        var diary = new Diary(device.Clock, pages);
        var errors = 0;
        try
        {
            using var player = new Player(device);
            new Career(new Person(player, diary), plan).Play();
        }
        catch (PlayerException error)
        {
            // After one error the bot no longer knows what it is looking at.
            errors++;
            Console.Error.WriteLine(error);
        }

        diary.PrintFigures(Console.Out);
        Console.WriteLine($"errors: {errors}");
        // A player who never strengthens is expected to get stuck, so falling short counts only
        // for a plan that strengthens: ending on floor 49 of 50 then returns 1.
        var isStuck = plan.Strengthens && diary.TopFloor < plan.Goal;
        return errors > 0 || isStuck ? 1 : 0;
    }
}
