namespace Game.Battle;

/// <summary>Marsaglia's 32-bit generator with the shifts 13, 17 and 5.</summary>
public struct XorShift(uint seed)
{
    private uint mState = Step(seed);

    public uint Next()
    {
        var drawn = mState;
        mState = Step(mState);
        return drawn;
    }

    /// <summary>From 0 up to, but not including, the limit.</summary>
    public int Next(int limit) => (int)((Next() * (ulong)limit) >> 32);

    private static uint Step(uint state)
    {
        state ^= state << 13;
        state ^= state >> 17;
        return state ^ (state << 5);
    }
}
