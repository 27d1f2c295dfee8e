namespace Core;

public static class MathExtensions
{
    /// <summary>The largest power of two that is not above the value, and 0 for 0.</summary>
    public static ulong floorPow2(this ulong x) => x == 0 ? 0 : 1UL << BitOperations.Log2(x);
}
