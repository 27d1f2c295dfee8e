/*
 * Checks the sound language from text to samples: pitch, the order of sections, repeated patterns,
 * and the place named in error messages. Scores are parsed and rendered through the helpers of
 * Listening, and Frequency then recovers the pitch from the samples, so a test compares what is
 * heard rather than how the score was parsed.
 */
using static Vyx.Engine.Tests.Audio.Listening;

namespace Vyx.Engine.Tests.Audio;

public class AudioClipTests
{
    private const string Organ = "patch organ\n  wave level=-12 sustain=1 release=0.01\n";

    [Theory]
    [InlineData("wave", "a4", 440)]
    [InlineData("wave pitch=2x", "bb2", 233.08)]
    [InlineData("wave pitch=2000>500/0.1", "x", 500)]
    [InlineData("saw lowpass=1x", "f#3", 185)]
    [InlineData("pluck lowpass=1x", "c6", 1046.5)]
    [InlineData("pluck lowpass=1x", "e2", 82.41)]
    public void NotesAreInTune(string layer, string note, double hertz)
    {
        float[] samples = Samples(Clip($"patch p\n  {layer} level=-12 sustain=1\npart p\n  {note}"));

        // Measuring from 0.2 s leaves out the attack and the 0.1 s slide from 2000 to 500. The
        // tolerance of 0.2 % is about 3.5 cents.
        Assert.Equal(hertz, Frequency(samples, 0.2, 0.9), tolerance: hertz * 0.002);
    }

    [Fact]
    public void SectionsFollowEachOtherAndPatternsRepeatOverTheirChords()
    {
        AudioClip clip = Clip(Organ + """
            tempo 120
            meter 2
            part organ step=0.5 transpose=12  # eighth notes
            chord A a2 e3
            chord D d3 a3
            section first
              organ .:2 c4:2 |
            section second
              chords A | D A |
              organ 1 2 ...
            """);
        float[] samples = Samples(clip);

        // At tempo 120 half a beat lasts 0.25 s, so each i is one step; the margins keep the
        // window off the note borders. Steps 2 and 3 hold c4 raised an octave (523), then 1 and 2
        // pick the tones of the current chord: A gives 220 and 330, D gives 294 and 440.
        var heard = Enumerable.Range(2, 10).Select(i => Math.Round(Frequency(samples, i * 0.25 + 0.03, i * 0.25 + 0.24)));
        Assert.Equal([523, 523, 220, 330, 220, 330, 294, 440, 220, 330], heard);
        Assert.All(samples[..Index(0.5)], sample => Assert.Equal(0, sample));
        Assert.Equal(3, clip.LoopDuration);
        Assert.Equal(Index(clip.Duration), samples.Length);
    }

    [Theory]
    [InlineData("tempo fast", "3: 'fast' is not a number from 20 to 400")]
    [InlineData("tempo 90\n  c4", "4: an indented line belongs to nothing")]
    [InlineData("swing 2", "3: 'swing 2' is not a statement")]
    [InlineData("include Sound/Missing", "3: there are no patches at 'Sound/Missing'")]
    [InlineData("patch organ\n  saw", "3: there is already a patch 'organ'")]
    [InlineData("patch p\n  noise fm=2", "4: 'fm' means nothing here")]
    [InlineData("patch p\n  saw pitch=100>200", "4: 'pitch' is written like")]
    [InlineData("part piano", "3: there is no patch 'piano'")]
    [InlineData("part organ\n\n  c4 h4", "5: 'h4' is not a note")]
    [InlineData("part organ\n  c4:4 | d4:2 e4:1.5 |", "4: bar 2 is too short by 0.5 beats")]
    [InlineData("part organ\n  ...", "4: there is nothing to repeat")]
    [InlineData("part organ\nchord C c4\nsection s\n  chords C\n  organ 2", "7: there is no chord with a tone 2 here")]
    [InlineData("part organ", "1: the sound has no notes")]
    public void AMistakeIsReportedWithFileAndLine(string text, string report) =>
        Assert.StartsWith("test.sound:" + report, Assert.Throws<ContentException>(() => Clip(Organ + text)).Message);

    [Fact]
    public void AMistakeAmongIncludedPatchesNamesTheirFile()
    {
        var error = Assert.Throws<ContentException>(() => AudioClip.Parse("a.sound", "include Band", _ => Organ + "  kazoo"));

        Assert.Equal("Band.patches:3: there is no source 'kazoo'", error.Message);
    }

    /// <summary>Counts the left channel's rises through zero between two times.</summary>
    private static double Frequency(float[] samples, double from, double to)
    {
        // Only even indices are read, which are the left channel. Between n rises lie n - 1
        // periods, so at least two rises are needed, and the wave must rise through zero once per
        // period for the result to be its pitch.
        int[] rises = [.. Enumerable.Range(Index(from), Index(to - from))
            .Where(i => i % 2 == 0 && samples[i] <= 0 && samples[i + 2] > 0)];
        return (rises.Length - 1.0) * SamplesPerSecond / (rises[^1] - rises[0]);
    }
}
