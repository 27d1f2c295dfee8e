namespace Vyx.Engine.Synthesis;

/// <summary>A section's chords, from which accompanying parts pick tones by number. Times are in beats.</summary>
internal sealed class Harmony(Dictionary<string, float[]> chords, double beatsPerBar)
{
    private readonly List<(double Start, float[] Tones)> mChanges = [];

    public double Length { get; private set; }

    /// <summary>Reads bars such as "Dm | Gm A |". The chords of a bar share it equally.</summary>
    public void Append(Line line)
    {
        foreach (string bar in string.Join(' ', line.Words[1..]).Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] names = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            foreach ((int index, string name) in names.Index())
            {
                mChanges.Add((Length + beatsPerBar * index / names.Length, line.Find(chords, "chord", name)));
            }

            Length += beatsPerBar;
        }
    }

    /// <summary>The frequency of a tone, counted from 1, of the chord that stands at a beat.</summary>
    public float Tone(Line line, double beat, int number)
    {
        float[] tones = mChanges.FindLast(change => change.Start <= beat + Phrase.Tolerance).Tones ?? [];
        return number <= tones.Length ? tones[number - 1] : throw line.Error($"there is no chord with a tone {number} here");
    }
}
