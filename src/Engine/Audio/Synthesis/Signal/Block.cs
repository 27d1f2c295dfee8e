namespace Vyx.Engine.Synthesis;

/// <summary>The buses for 1.5 ms of sound. Pitches, filters and envelopes are worked out once a block.</summary>
internal sealed class Block
{
    public const int Frames = 64;
    public const float LowestHz = 10;
    public const float HighestHz = 16000;

    public readonly float[] Left = new float[Frames];
    public readonly float[] Right = new float[Frames];
    public readonly float[] ToEcho = new float[Frames];
    public readonly float[] ToRoom = new float[Frames];
    public readonly float[] Scratch = new float[Frames];

    public void Clear()
    {
        Array.Clear(Left);
        Array.Clear(Right);
        Array.Clear(ToEcho);
        Array.Clear(ToRoom);
    }
}
