using Vyx.Engine.Synthesis;

namespace Vyx.Engine;

/// <summary>A sound, held as its score until somebody listens to it.</summary>
public sealed class AudioClip
{
    private readonly Score mScore;
    private readonly Lazy<Recording> mRecording;

    private AudioClip(string file, Score score)
    {
        File = file;
        mScore = score;
        mRecording = new Lazy<Recording>(() => new Recording(score));
    }

    /// <summary>The name of the file that it was read from.</summary>
    public string File { get; }

    /// <summary>Seconds from the first note until the last echo has died away.</summary>
    public double Duration => (double)mScore.Frames / Mixer.SampleRate;

    /// <summary>Seconds after which a looping voice starts over, while the end of the round before still rings.</summary>
    public double LoopDuration => (double)mScore.LoopFrames / Mixer.SampleRate;

    /// <summary>The clip's samples. The first use starts making them.</summary>
    internal Recording Recording => mRecording.Value;

    /// <summary>Reads a ".sound" file, without synthesising anything.</summary>
    /// <param name="readInclude">Gives the text of the ".patches" file at an asset path, or null if there is none.</param>
    /// <exception cref="ContentException">The text, or a file that it includes, has a mistake.</exception>
    public static AudioClip Parse(string file, string text, Func<string, string?> readInclude) =>
        new(file, ScoreParser.Parse(file, text, readInclude));

    /// <summary>Waits for the whole clip and returns it as interleaved stereo at <see cref="Mixer.SampleRate"/>.</summary>
    public ReadOnlyMemory<short> Render()
    {
        Recording.Completion.GetAwaiter().GetResult();
        return Recording.Samples;
    }
}
