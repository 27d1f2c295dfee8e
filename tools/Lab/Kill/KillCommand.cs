/*
 * Defines the kill command and runs its trial. Each round plays and kills the game through the
 * shared Trial, which returns an Inquest with the faults found. These are printed as they come,
 * then summed up in the report and the exit code.
 */
using System.CommandLine;

namespace Vyx.Lab.Kill;

internal static class KillCommand
{
    public static Command Create()
    {
        var kills = new Option<int>("--kills") { Description = "How often.", DefaultValueFactory = _ => 50 };
        var seed = new Option<int>("--seed") { Description = "Chooses the errands and moments.", DefaultValueFactory = _ => 1 };
        var command = new Command("kill", "Kills the real game in the middle of play, and checks that nothing it showed is lost.")
        {
            kills,
            seed,
        };
        command.SetAction(given => Run(given.GetValue(kills), given.GetValue(seed)));
        return command;
    }

    private static int Run(int kills, int seed)
    {
        // The seed fixes the choice of errands and delays, but not where the real game stands when
        // it is killed.
        using var trial = new Trial(new Random(seed));
        List<Inquest> inquests = [];
        for (var i = 1; i <= kills; i++)
        {
            // Each five kills make three veterans, one floor and one newcomer, so the default 50
            // give 30, 10 and 10. Fewer than three never reach a floor, and fewer than five no
            // newcomer.
            var inquest = (i % 5) switch
            {
                0 => trial.KillNewcomer(),
                3 => trial.KillAfterFloor(),
                _ => trial.KillVeteran(),
            };
            inquests.Add(inquest);
            inquest.Faults.ForEach(fault => Console.Error.WriteLine($"Kill {i}: {fault}"));
        }

        // Launches the veteran's data once more, since no later round would show that it survived
        // the last kill.
        trial.ComeBack();
        var faults = inquests.Sum(inquest => inquest.Faults.Count);
        Console.WriteLine($"""
            kills: {kills}
            kills_with_a_request_open: {inquests.Count(inquest => inquest.Log.Unanswered.Count > 0)}
            answered_changes: {inquests.Sum(inquest => inquest.Log.Answered.Count(Holdings.IsChangedBy))}
            accounts_checked: {inquests.Count(inquest => inquest.Holdings != null)}
            money_checks: {inquests.Sum(inquest => inquest.MoneyChecks)}
            errors: {faults}
            """);
        // One fault in any round is enough for a failing exit code.
        return faults == 0 ? 0 : 1;
    }
}
