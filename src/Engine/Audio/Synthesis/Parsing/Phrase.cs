namespace Vyx.Engine.Synthesis;

/// <summary>How a part reads its notes.</summary>
/// <param name="Step">The beats in a note of length 1.</param>
/// <param name="Hold">The share of its length for which a note is held.</param>
/// <param name="Strum">The seconds between the notes of a chord.</param>
/// <param name="Transpose">A factor on every pitch.</param>
internal sealed record Performer(Part Part, double Step, double Hold, double Strum, float Transpose);

/// <summary>What one part plays in one section. Times are in beats.</summary>
internal sealed class Phrase(Performer performer, double beatsPerBar)
{
    /// <summary>Sums of note lengths are this close to exact.</summary>
    public const double Tolerance = 1e-4;

    private const double AccentDecibels = 4;

    private readonly List<Stroke> mStrokes = [];
    private bool mRepeats;

    public double Length { get; private set; }

    public void Append(Line line, IEnumerable<string> words)
    {
        foreach (string word in words)
        {
            if (mRepeats)
            {
                throw line.Error("nothing can follow '...'");
            }

            switch (word)
            {
                case "...":
                    mRepeats = Length > 0 ? true : throw line.Error("there is nothing to repeat");
                    break;
                case "|":
                    CheckBarLine(line);
                    break;
                default:
                    AppendStroke(line, word);
                    break;
            }
        }
    }

    /// <summary>The notes, timed in seconds from the section's start.</summary>
    public IEnumerable<Note> Perform(double sectionLength, Harmony harmony, double secondsPerBeat)
    {
        int rounds = mRepeats ? (int)Math.Ceiling(sectionLength / Length) : 1;
        return
            from round in Enumerable.Range(0, rounds)
            from stroke in mStrokes
            let beat = round * Length + stroke.Start
            where beat < sectionLength - Tolerance
            from pitch in stroke.Pitches.Index()
            select new Note(
                performer.Part,
                beat * secondsPerBeat + pitch.Index * performer.Strum,
                stroke.Length * performer.Hold * secondsPerBeat,
                Frequency(stroke.Line, pitch.Item, harmony, beat) * performer.Transpose,
                stroke.Gain);
    }

    private static float Frequency(Line line, string pitch, Harmony harmony, double beat) => pitch switch
    {
        "x" => Pitch.A4,
        [>= '1' and <= '9'] => harmony.Tone(line, beat, pitch[0] - '0'),
        _ => Pitch.Parse(line, pitch),
    };

    private void AppendStroke(Line line, string word)
    {
        string[] halves = word.Split(':', 2);
        double length = performer.Step * (halves.Length > 1 ? line.ParseNumber(halves[1], 0.001, 256) : 1);
        if (halves[0] != ".")
        {
            int accent = halves[0].Count('!') - halves[0].Count('?');
            string[] pitches = halves[0].TrimEnd('!', '?').Split('+');
            mStrokes.Add(new Stroke(line, pitches, Length, length, Units.Gain(accent * AccentDecibels)));
        }

        Length += length;
    }

    private void CheckBarLine(Line line)
    {
        double excess = Math.IEEERemainder(Length, beatsPerBar);
        if (Math.Abs(excess) > Tolerance)
        {
            string fault = excess > 0 ? "long" : "short";
            throw line.Error($"bar {Math.Round(Length / beatsPerBar)} is too {fault} by {Math.Abs(excess):0.###} beats");
        }
    }

    private sealed record Stroke(Line Line, string[] Pitches, double Start, double Length, float Gain);
}
