namespace Vyx.Engine.Synthesis;

/// <summary>Delays by at least one block, and dulls what passes through as air and walls do.</summary>
/// <param name="clarity">From 0 to 1, where 1 dulls nothing.</param>
internal sealed class DelayLine(int frames, float gain, float clarity)
{
    private readonly float[] mSamples = new float[Math.Max(frames, Block.Frames)];
    private int mIndex;
    private float mDulled;

    /// <summary>The block that the last <see cref="Read"/> took out.</summary>
    public float[] Output { get; } = new float[Block.Frames];

    public void Read()
    {
        float[] output = Output;
        for (int i = 0; i < Block.Frames; i++)
        {
            mDulled += clarity * (mSamples[(mIndex + i) % mSamples.Length] - mDulled);
            output[i] = mDulled * gain;
        }
    }

    /// <summary>Puts a block in the place of the one just read.</summary>
    public void Write(float[] block)
    {
        int beforeWrap = Math.Min(Block.Frames, mSamples.Length - mIndex);
        Array.Copy(block, 0, mSamples, mIndex, beforeWrap);
        Array.Copy(block, beforeWrap, mSamples, 0, Block.Frames - beforeWrap);
        mIndex = (mIndex + Block.Frames) % mSamples.Length;
    }
}
