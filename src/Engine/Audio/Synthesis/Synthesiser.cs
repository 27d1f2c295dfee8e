/*
 * Renders a Score as 16-bit stereo. Each RenderBlock call starts the notes that are due, lets the
 * players add themselves to the shared block, applies the effects, and then moves the position on
 * and drops finished players. The calls depend on the state left by the one before, so they run
 * strictly forwards.
 */
namespace Vyx.Engine.Synthesis;

/// <summary>Plays a score from its start, one block at a time. The same score always gives the same samples.</summary>
internal sealed class Synthesiser(Score score)
{
    private const int ClosingFadeFrames = Mixer.SampleRate / 200;

    private readonly List<LayerPlayer> mPlayers = [];
    /// <summary>
    /// One generator with a fixed seed serves all layers, so the order in which they draw from it
    /// is part of the result.
    /// </summary>
    private readonly Random mRandom = new(1);
    private readonly Block mBlock = new();
    private readonly Echo? mEcho = score.Notes.Any(note => note.Part.Echo > 0) ? new Echo(score.Acoustics) : null;
    private readonly Room? mRoom = score.Notes.Any(note => note.Part.Room > 0) ? new Room(score.Acoustics.RoomTime) : null;
    private int mNextNote;
    private int mPosition;

    /// <summary>Writes the next block, or as much of it as fits, as interleaved stereo.</summary>
    public void RenderBlock(Span<short> output)
    {
        StartNotes();
        mBlock.Clear();
        foreach (LayerPlayer player in mPlayers)
        {
            player.AddTo(mBlock, mPosition);
        }

        mEcho?.Process(mBlock);
        // Echo adds only to Left and Right, so its repeats do not enter the room.
        mRoom?.Process(mBlock);
        for (int i = 0; i < output.Length / 2; i++)
        {
            // Fades to exactly zero on the last of score.Frames, so the sound does not end in a
            // click.
            float gain = score.Gain * Math.Min(1, (float)(score.Frames - 1 - mPosition - i) / ClosingFadeFrames);
            output[i * 2] = Quantise(mBlock.Left[i] * gain);
            output[i * 2 + 1] = Quantise(mBlock.Right[i] * gain);
        }

        mPosition += Block.Frames;
        mPlayers.RemoveAll(player => player.IsOver);
    }

    private static short Quantise(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);

    private void StartNotes()
    {
        // Stops at the first note not yet due, which relies on Notes being sorted by start. Notes
        // begin on block boundaries: one due at frame 1 starts at 64.
        while (mNextNote < score.Notes.Count && Units.Frames(score.Notes[mNextNote].Start) <= mPosition)
        {
            Note note = score.Notes[mNextNote++];
            foreach (Layer layer in note.Part.Patch)
            {
                mPlayers.Add(new LayerPlayer(layer, note, mPosition + Units.Frames(layer.Delay), mRandom));
            }
        }
    }
}
