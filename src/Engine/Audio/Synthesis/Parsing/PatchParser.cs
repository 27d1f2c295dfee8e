/*
 * Turns the indented lines under a patch into layers, one for each line, whose first word picks
 * the source. ParseLayer wraps the other words in an Options, and the helpers take from it the
 * names they know. Options that suit one source are read only for that source, so on another they
 * stay behind and raise an error.
 */
namespace Vyx.Engine.Synthesis;

/// <summary>Reads a patch: each indented line is a layer.</summary>
internal static class PatchParser
{
    private const double Longest = 30;

    /// <summary>
    /// The keywords are the enum's own names in lower case, so renaming a member changes the
    /// language of the files.
    /// </summary>
    private static readonly Dictionary<string, Source> sSources = Enum.GetValues<Source>().ToDictionary(Keyword);

    public static Layer[] Parse(Line patch) =>
        patch.Body.Count > 0 ? [.. patch.Body.Select(ParseLayer)] : throw patch.Error("a patch needs a layer");

    private static string Keyword<T>(T value) where T : Enum => value.ToString().ToLowerInvariant();

    private static Layer ParseLayer(Line line)
    {
        Source source = line.Find(sSources, "source", line.Words[0]);
        var options = new Options(line, firstWord: 1);
        var layer = new Layer(source, options.Curve("pitch") ?? Curve.NotePitch, ParseEnvelope(options))
        {
            Gain = options.Gain("level") ?? 1,
            Pan = options.Number("pan", -1, 1) ?? 0,
            Delay = options.Number("delay", 0, Longest) ?? 0,
            Detune = Units.Ratio((options.Number("detune", -100, 100) ?? 0) / 100),
            Vibrato = options.Wobble("vibrato", maxDepth: 24),
            Tremolo = options.Wobble("tremolo", maxDepth: 1),
            Filter = ParseFilter(options),
            Wavetable = source == Source.Wave ? ParseWavetable(line, options) : Wavetable.Sine,
            Modulation = source == Source.Wave ? ParseModulation(line, options) : null,
            Brightness = source == Source.Pluck ? options.Number("bright", 0, 2) ?? 0 : 0,
        };
        // Has to follow every read above, since reading is what removes a name. A "bright" on a
        // layer that is not a Pluck is still there and fails.
        options.RejectLeftovers();
        return layer;
    }

    private static Envelope ParseEnvelope(Options options)
    {
        // Read first because the default release hangs on it: 0.1 with a sustain above zero, null
        // with none.
        float sustain = options.Number("sustain", 0, 1) ?? 0;
        return new Envelope(
            options.Number("attack", 0.001, Longest) ?? 0.002,
            options.Number("decay", 0.001, Longest) ?? 1,
            sustain,
            options.Number("release", 0.001, Longest) ?? (sustain > 0 ? 0.1f : (float?)null));
    }

    private static FilterSettings? ParseFilter(Options options)
    {
        // The first kind found wins, in the order of the enum. A second cutoff on the same line
        // stays in the options and is rejected later, as is a "q" without any cutoff.
        foreach (FilterKind kind in Enum.GetValues<FilterKind>())
        {
            if (options.Curve(Keyword(kind)) is { } cutoff)
            {
                return new FilterSettings(kind, cutoff, options.Number("q", 0.3, 60) ?? 0.7f);
            }
        }

        return null;
    }

    private static Wavetable ParseWavetable(Line line, Options options) => options.Text("harmonics") is { } list
        ? new Wavetable([.. list.Split(',').Select(strength => (float)line.ParseNumber(strength, -1, 1))])
        : Wavetable.Sine;

    /// <summary>
    /// "depth" is read only once "fm" is found, so a "depth" alone ends up as a leftover.
    /// </summary>
    private static Modulation? ParseModulation(Line line, Options options) => options.Number("fm", 0.01, 40) is { } ratio
        ? new Modulation(ratio, options.Curve("depth") ?? throw line.Error("'fm' needs a 'depth'"))
        : null;
}
