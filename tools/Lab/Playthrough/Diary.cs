/*
 * Keeps the time played and the tallies of a playthrough, and prints them as figures at the end.
 * Played is the clock's time since the start less TimeAway, so whoever advances the clock for an
 * absence must add the same span there: 10 hours on the clock with 8 away count as 2. The list of
 * clearing times is also the record of the top floor, because an entry's index is its floor.
 */
namespace Vyx.Lab.Playthrough;

/// <summary>What the player has lived through, timed by how long they have sat at the game.</summary>
internal sealed class Diary(TimeProvider clock, TextWriter pages)
{
    private const int FirstBossFloor = 5;
    private const int Stretch = 10;

    private readonly DateTimeOffset mStart = clock.GetUtcNow();

    /// <summary>When each floor was first cleared. The climb starts from floor 0.</summary>
    private readonly List<TimeSpan> mClearedAt = [TimeSpan.Zero];

    public TimeSpan TimeAway { get; set; }

    public int Stories { get; set; }

    public int Runs { get; set; }

    public int Defeats { get; set; }

    public TimeSpan Played => clock.GetUtcNow() - mStart - TimeAway;

    public int TopFloor => mClearedAt.Count - 1;

    public TimeSpan SinceLastNewFloor => Played - mClearedAt[^1];

    public void Note(string text) => pages.WriteLine($"{(int)Played.TotalHours}:{Played:mm\\:ss} {text}");

    public void NoteCleared(int floor)
    {
        // A floor cleared again keeps its first time. Each new one adds a single entry, so the
        // index stays right only if floors come in order without gaps.
        if (floor > TopFloor)
        {
            mClearedAt.Add(Played);
            Note($"cleared floor {floor}");
        }
    }

    public void PrintFigures(TextWriter output)
    {
        Print("top_floor", $"{TopFloor}");
        Print("stories_seen", $"{Stories}");
        Print("game_hours", $"{Played.TotalHours:0.00}");
        if (TopFloor >= FirstBossFloor)
        {
            Print("first_boss_minutes", $"{mClearedAt[FirstBossFloor].TotalMinutes:0.0}");
        }

        var slowest = TimeSpan.Zero;
        // Slides a window of ten floors up the tower. With 12 cleared the windows end at 10, 11
        // and 12; all three count for the slowest, but only floors 1 to 10 get a line.
        for (var last = Stretch; last <= TopFloor; last++)
        {
            var taken = mClearedAt[last] - mClearedAt[last - Stretch];
            slowest = taken > slowest ? taken : slowest;
            if (last % Stretch == 0)
            {
                Print($"hours_floors_{last - Stretch + 1}_to_{last}", $"{taken.TotalHours:0.00}");
            }
        }

        // Of any ten floors in a row, not only of those printed above.
        if (TopFloor >= Stretch)
        {
            Print("slowest_ten_floors_percent", $"{100 * (slowest / Played):0.0}");
        }

        Print("runs", $"{Runs}");
        Print("defeats", $"{Defeats}");

        void Print(string name, FormattableString value) => output.WriteLine($"{name}: {FormattableString.Invariant(value)}");
    }
}
