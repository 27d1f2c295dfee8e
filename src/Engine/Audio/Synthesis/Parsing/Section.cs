namespace Vyx.Engine.Synthesis;

/// <summary>A stretch of music in which the parts play side by side. It lasts as long as its longest line.</summary>
internal sealed class Section(Dictionary<string, float[]> chords, double beatsPerBar)
{
    private readonly Dictionary<Performer, Phrase> mPhrases = new(ReferenceEqualityComparer.Instance);

    public Harmony Harmony { get; } = new(chords, beatsPerBar);

    /// <summary>In beats.</summary>
    public double Length => mPhrases.Values.Select(phrase => phrase.Length).Append(Harmony.Length).Max();

    public Phrase PhraseOf(Performer performer)
    {
        mPhrases.TryAdd(performer, new Phrase(performer, beatsPerBar));
        return mPhrases[performer];
    }

    public IEnumerable<Note> Perform(double secondsPerBeat) =>
        mPhrases.Values.SelectMany(phrase => phrase.Perform(Length, Harmony, secondsPerBeat));
}
