/*
 * Names easing curves and evaluates them; each maps 0 to 0 and 1 to 1, while InCubic turns 0.5
 * into 0.125.
 */
namespace Vyx.Engine;

public enum Ease
{
    Linear,
    InCubic,
    OutCubic,
    InOutSine,
}

public static class EaseExtensions
{
    /// <summary>Maps progress in 0..1 onto the curve.</summary>
    public static float Evaluate(this Ease ease, float t) => ease switch
    {
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        _ => t,
    };
}
