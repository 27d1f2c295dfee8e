using Vyx.Engine.Synthesis;

namespace Vyx.Engine;

/// <summary>A sound, held as its score until somebody listens to it.</summary>
public sealed class AudioClip
{
    private readonly Score mScore;
    private readonly Lock mGate = new();
    private Recording? mRecording;

    private AudioClip(string file, Score score)
    {
        File = file;
        mScore = score;
    }

    /// <summary>The name of the file that it was read from.</summary>
    public string File { get; }

    /// <summary>Seconds from the first note until the last echo has died away.</summary>
    public double Duration => (double)mScore.Frames / Mixer.SampleRate;

    /// <summary>Seconds after which a looping voice starts over, while the end of the round before still rings.</summary>
    public double LoopDuration => (double)mScore.LoopFrames / Mixer.SampleRate;

    /// <summary>Whether the samples are made, or being made, for this clip.</summary>
    public bool IsAudioDataLoaded => mRecording != null;

    /// <summary>Reads a ".sound" file, without synthesising anything.</summary>
    /// <param name="readInclude">Gives the text of the ".patches" file at an asset path, or null if there is none.</param>
    /// <exception cref="ContentException">The text, or a file that it includes, has a mistake.</exception>
    public static AudioClip Parse(string file, string text, Func<string, string?> readInclude) =>
        new(file, ScoreParser.Parse(file, text, readInclude));

    /// <summary>Waits for the whole clip and returns a copy of it as interleaved stereo at <see cref="Mixer.SampleRate"/>.</summary>
    public ReadOnlyMemory<short> Render()
    {
        var recording = Use();
        try
        {
            recording.Completion.GetAwaiter().GetResult();
            return recording.Samples.ToArray();
        }
        finally
        {
            recording.RemoveUser();
        }
    }

    /// <summary>
    /// Lets go of the samples. Voices that play them go on to their end, and the next use synthesises them again.
    /// </summary>
    public void UnloadAudioData()
    {
        Recording? recording;
        lock (mGate)
        {
            (recording, mRecording) = (mRecording, null);
        }

        recording?.RemoveUser();
    }

    /// <summary>The clip's samples, which the first use starts making. The caller removes itself as a user when done.</summary>
    internal Recording Use()
    {
        lock (mGate)
        {
            mRecording ??= new Recording(mScore);
            mRecording.AddUser();
            return mRecording;
        }
    }
}
