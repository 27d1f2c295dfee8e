/*
 * Two delay lines form a ring: the ToEcho bus enters the left one, its output feeds the right one,
 * and that returns to the left. Both are read before either is written, because a write replaces
 * the block just read.
 */
namespace Vyx.Engine.Synthesis;

/// <summary>Repeats that bounce from left to right, each duller than the one before.</summary>
internal sealed class Echo(Acoustics acoustics)
{
    private const float Clarity = 0.4f;

    private readonly DelayLine mLeft = new(Units.Frames(acoustics.EchoTime), 1, Clarity);
    /// <summary>
    /// This gain and the return path each apply the feedback once. At 0.3 the repeats are 1 left,
    /// 0.3 right, 0.09 left, before dulling.
    /// </summary>
    private readonly DelayLine mRight = new(Units.Frames(acoustics.EchoTime), acoustics.EchoFeedback, Clarity);

    public void Process(Block block)
    {
        mLeft.Read();
        mRight.Read();
        float[] left = mLeft.Output;
        float[] right = mRight.Output;
        float feedback = acoustics.EchoFeedback;
        for (int i = 0; i < Block.Frames; i++)
        {
            block.Left[i] += left[i];
            block.Right[i] += right[i];
            block.Scratch[i] = block.ToEcho[i] + right[i] * feedback;
        }

        mLeft.Write(block.Scratch);
        mRight.Write(left);
    }
}
