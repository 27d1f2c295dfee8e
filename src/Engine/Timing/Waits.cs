using System.Collections;

namespace Vyx.Engine;

/// <summary>Yielded by a routine to go on after that much game time, in the next frame at the earliest.</summary>
public sealed record WaitForSeconds(float Seconds);

/// <summary>Yielded by a routine to go on with the next physics step.</summary>
public sealed record WaitForPhysicsStep;

/// <summary>Yielded by a routine to go on once the frame has been drawn.</summary>
public sealed record WaitForEndOfFrame;

/// <summary>A condition that a routine can yield. It is tested at once, and then once a frame.</summary>
public abstract class CustomWait : IEnumerator
{
    public abstract bool KeepWaiting { get; }

    object? IEnumerator.Current => null;

    bool IEnumerator.MoveNext() => KeepWaiting;

    void IEnumerator.Reset()
    {
    }
}

public sealed class WaitUntil(Func<bool> condition) : CustomWait
{
    public override bool KeepWaiting => !condition();
}

public sealed class WaitWhile(Func<bool> condition) : CustomWait
{
    public override bool KeepWaiting => condition();
}
