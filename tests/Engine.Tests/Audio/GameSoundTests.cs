/*
 * Holds the game's sound files to common rules of loudness, headroom, ending and looping. Load
 * finds the content folder, then parses and renders the files in parallel; Sound.Measure keeps the
 * figures that the tests compare. The result is shared through a Lazy, while tests that need a
 * mixer make their own. Names decide the group a sound belongs to, and with it the limits that
 * apply.
 */
using static Vyx.Engine.Tests.Audio.Listening;

namespace Vyx.Engine.Tests.Audio;

/// <summary>Measures the game's own sounds, which are synthesised once for all these tests.</summary>
public class GameSoundTests
{
    private const string Click = "BattleSe_14";
    private const string DefeatJingle = "BattleSe_31";

    private static readonly Lazy<Sound[]> sSounds = new(Load);

    private static IEnumerable<Sound> Pieces => sSounds.Value.Where(sound => sound.IsPiece);

    private static IEnumerable<Sound> Effects => sSounds.Value.Where(sound => !sound.IsPiece && sound.Name != DefeatJingle);

    [Fact]
    public void EverySoundIsItsOwnLeavesHeadroomAndDiesAway()
    {
        // Sounds of exactly equal level count once, so a copy under another name adds nothing to
        // the 40. A new sound with a level of its own raises the number.
        Assert.Equal(40, sSounds.Value.DistinctBy(sound => sound.Level).Count());
        Assert.All(sSounds.Value, sound => Assert.InRange(sound.Peak, -20, -1));
        // Pure silence has a level of negative infinity, which is a valid ending.
        Assert.All(sSounds.Value, sound => Assert.InRange(sound.ClosingLevel, double.NegativeInfinity, -55));
    }

    [Fact]
    public void PiecesAreEquallyLoudAndLieBelowTheEffectsWhileTheClickIsQuiet()
    {
        double loudestPiece = Pieces.Max(piece => piece.Level);

        Assert.Equal(5, Pieces.Count());
        Assert.All(Pieces, piece => Assert.InRange(piece.Level, loudestPiece - 3, loudestPiece));
        Assert.All(Effects.ExceptBy([Click], sound => sound.Name), sound => Assert.InRange(sound.Loudest, loudestPiece, -12));
        // The click may lie up to 8 dB below the loudest piece but not above it, the reverse of
        // the rule for the other effects.
        Assert.InRange(Effects.Single(effect => effect.Name == Click).Loudest, loudestPiece - 8, loudestPiece);
    }

    [Fact]
    public void PiecesAreLongAndComeRoundWithoutAClickOrAGap() => Assert.All(Pieces.AsParallel().Select(Seam), seam =>
    {
        Assert.InRange(seam.Seconds, 40, 90);
        Assert.InRange(seam.Step, 0, seam.StepBefore * 1.5);
        Assert.InRange(seam.Level, -40, 0);
    });

    [Fact]
    public void FourEffectsAtOnceStayBelowFullScale() => Assert.All(Effects, effect =>
    {
        var mixer = new Mixer();
        for (int hero = 0; hero < 4; hero++)
        {
            // Four equal voices in step add up to 4 times the amplitude, about 12 dB. The clip was
            // rendered when it was measured, so it is heard from the first buffer.
            mixer.Play(effect.Clip, loop: false);
        }

        Assert.InRange(Peak(mixer.Listen(1)), -12, -1);
    });

    private static (double Seconds, float Step, float StepBefore, double Level) Seam(Sound piece)
    {
        var mixer = new Mixer();
        mixer.Play(piece.Clip, loop: true);
        // Listening for exactly one round puts the seam at the end of this buffer; its last second
        // serves as the measure of the piece's ordinary steps.
        float[] before = mixer.Listen(piece.Clip.LoopDuration)[^Index(1)..];

        // The limiter's delay puts the seam just inside this stretch, ahead of the first note's own attack.
        float[] across = [.. before[^2..], .. mixer.Listen(0.0016)];
        // The two samples taken over from before are the last left and right ones. LargestStep
        // compares a sample with the one two places earlier, so without them the jump across the
        // seam would go unseen.
        return (piece.Clip.LoopDuration, LargestStep(across), LargestStep(before), Level(before.AsSpan(^Index(0.1))));
    }

    private static Sound[] Load()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // The tests run from a build folder, so the repository is found by climbing until the
        // solution file appears.
        while (!File.Exists(Path.Combine(root.FullName, "Vyx.slnx")))
        {
            root = root.Parent ?? throw new DirectoryNotFoundException("The tests must run inside the repository.");
        }

        string content = Path.Combine(root.FullName, "content");
        string ReadPatches(string path) => File.ReadAllText(Path.Combine(content, path + ".patches"));
        Task<Sound>[] sounds = [.. Directory.GetFiles(content, "*.sound", SearchOption.AllDirectories).Select(file =>
            Task.Run(() => Sound.Measure(file, AudioClip.Parse(file, File.ReadAllText(file), ReadPatches))))];
        return [.. sounds.Select(sound => sound.Result)];
    }

    /// <summary>Loudest is the level of the loudest 200 ms near the start; ClosingLevel that of the last 20 ms.</summary>
    private sealed record Sound(string Name, AudioClip Clip, double Peak, double Level, double Loudest, double ClosingLevel)
    {
        public bool IsPiece => Name.Contains("Bgm");

        public static Sound Measure(string file, AudioClip clip)
        {
            float[] samples = Samples(clip);
            int window = Index(0.2);
            // A window may start on any sample of the clip, so one window of silence is added to
            // keep the last ones in range. This also lowers short effects: 100 ms of sound in a
            // 200 ms window measures 3 dB less.
            float[] padded = [.. samples, .. new float[window]];
            return new Sound(
                Path.GetFileNameWithoutExtension(file),
                clip,
                Listening.Peak(samples),
                Listening.Level(samples),
                Enumerable.Range(0, 30).Select(i => Index(i * 0.05)).Where(start => start < samples.Length)
                    .Max(start => Listening.Level(padded.AsSpan(start, window))),
                Listening.Level(samples.AsSpan(^Index(0.02))));
        }
    }
}
