using System.Runtime.InteropServices;
using Vyx.Engine.Synthesis;

namespace Vyx.Engine;

/// <summary>
/// The samples of a score. A worker thread fills them in from the start, while voices already play them.
/// </summary>
/// <remarks>
/// A piece of music takes about ten megabytes, so the samples lie outside the managed heap and are given back as soon as
/// the last user lets go, rather than when a full collection finds them. The clip, the synthesiser and every voice each
/// count as a user. Should a clip be dropped without letting go, the finaliser frees them.
/// </remarks>
internal sealed unsafe class Recording
{
    private readonly long mBytes;
    private volatile int mReadyFrames;
    private nint mSamples;
    private int mUsers = 2;

    public Recording(Score score)
    {
        Frames = score.Frames;
        LoopFrames = score.LoopFrames;
        mBytes = (long)Frames * 2 * sizeof(short);
        mSamples = (nint)NativeMemory.Alloc((nuint)mBytes);
        GC.AddMemoryPressure(mBytes);

        // A thread of its own, so that a click waits neither for a long piece nor for a busy thread pool.
        Completion = Task.Factory.StartNew(
            () => Synthesise(score), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    ~Recording() => Free();

    public int Frames { get; }

    public int LoopFrames { get; }

    public Task Completion { get; }

    /// <summary>How many frames of <see cref="Samples"/> may be read. Read this first.</summary>
    public int ReadyFrames => mReadyFrames;

    /// <summary>Interleaved stereo. Only a user may read them.</summary>
    public ReadOnlySpan<short> Samples => new((void*)mSamples, Frames * 2);

    /// <summary>Only a user may add another: the clip for a new voice, for instance.</summary>
    public void AddUser() => Interlocked.Increment(ref mUsers);

    /// <summary>
    /// Each user calls this once. After the last, a worker frees the samples, as the audio thread must not wait for that.
    /// </summary>
    public void RemoveUser()
    {
        if (Interlocked.Decrement(ref mUsers) == 0)
        {
            GC.SuppressFinalize(this);
            ThreadPool.UnsafeQueueUserWorkItem(static recording => recording.Free(), this, preferLocal: false);
        }
    }

    private void Free()
    {
        var samples = Interlocked.Exchange(ref mSamples, 0);
        if (samples != 0)
        {
            NativeMemory.Free((void*)samples);
            GC.RemoveMemoryPressure(mBytes);
        }
    }

    private void Synthesise(Score score)
    {
        try
        {
            var synthesiser = new Synthesiser(score);
            var samples = new Span<short>((void*)mSamples, Frames * 2);
            while (mReadyFrames < Frames)
            {
                int count = Math.Min(Block.Frames, Frames - mReadyFrames);
                synthesiser.RenderBlock(samples.Slice(mReadyFrames * 2, count * 2));
                mReadyFrames += count;
            }
        }
        finally
        {
            RemoveUser();
        }
    }
}
