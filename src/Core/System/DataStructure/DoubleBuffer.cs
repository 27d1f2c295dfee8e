/*
 * Holds two values and exchanges their roles by flipping an index, without moving either.
 */
namespace Core.DataStructure;

public sealed class DoubleBuffer<T>(T front, T back)
{
    private readonly T[] mDoubleBuffer = [front, back];
    private int mCurrentIndex;

    public T FrontBuffer
    {
        get => mDoubleBuffer[mCurrentIndex];
        set => mDoubleBuffer[mCurrentIndex] = value;
    }

    public T BackBuffer
    {
        // XOR with 1 turns index 0 into 1 and 1 into 0.
        get => mDoubleBuffer[mCurrentIndex ^ 1];
        set => mDoubleBuffer[mCurrentIndex ^ 1] = value;
    }

    public void Swap() => mCurrentIndex ^= 1;
}
