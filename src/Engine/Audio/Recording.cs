using Vyx.Engine.Synthesis;

namespace Vyx.Engine;

/// <summary>The samples of a score. A worker thread fills them in from the start, while voices already play them.</summary>
internal sealed class Recording
{
    private volatile int mReadyFrames;

    public Recording(Score score)
    {
        Frames = score.Frames;
        LoopFrames = score.LoopFrames;

        // A thread of its own, so that a click waits neither for a long piece nor for a busy thread pool.
        Completion = Task.Factory.StartNew(
            () => Synthesise(score), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    public int Frames { get; }

    public int LoopFrames { get; }

    public Task Completion { get; }

    /// <summary>How many frames of <see cref="Samples"/> may be read. Read this first.</summary>
    public int ReadyFrames => mReadyFrames;

    /// <summary>Interleaved stereo.</summary>
    public short[] Samples { get; private set; } = [];

    private void Synthesise(Score score)
    {
        Samples = new short[Frames * 2];
        var synthesiser = new Synthesiser(score);
        while (mReadyFrames < Frames)
        {
            int count = Math.Min(Block.Frames, Frames - mReadyFrames);
            synthesiser.RenderBlock(Samples.AsSpan(mReadyFrames * 2, count * 2));
            mReadyFrames += count;
        }
    }
}
