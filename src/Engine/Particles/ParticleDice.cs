namespace Vyx.Engine;

/// <summary>The random numbers of one particle, in 0..1. Rolled in the same order, they are the same in every frame.</summary>
internal struct ParticleDice(uint seed, int particle)
{
    private const float GoldenRatio = 0.618034f;

    private uint mState = Mix(seed + (uint)particle);

    /// <summary>Covers 0..1 evenly over even a few particles, where plain chance would leave clumps and gaps.</summary>
    public readonly float Spread => (Fraction(Mix(~seed)) + (particle * GoldenRatio)) % 1;

    public float Roll() => Fraction(mState = Mix(mState));

    private static float Fraction(uint bits) => (bits >> 8) / (float)(1 << 24);

    private static uint Mix(uint bits)
    {
        bits += 0x9e3779b9;
        bits = (bits ^ (bits >> 16)) * 0x85ebca6b;
        bits = (bits ^ (bits >> 13)) * 0xc2b2ae35;
        return bits ^ (bits >> 16);
    }
}
