namespace Vyx.Engine.Synthesis;

/// <summary>A positive value that glides through evenly spaced points, by equal ratios, and then stays at the last.</summary>
/// <param name="FollowsNote">Whether the points are multiples of the note's frequency.</param>
internal sealed record Curve(float[] Points, double Seconds, bool FollowsNote)
{
    public static Curve NotePitch { get; } = new([1], 0, FollowsNote: true);

    public float At(double time, float noteFrequency) => At(Math.Max(0, time)) * (FollowsNote ? noteFrequency : 1);

    private float At(double time)
    {
        double position = time < Seconds ? time / Seconds * (Points.Length - 1) : Points.Length - 1;
        int index = (int)position;
        return index == Points.Length - 1
            ? Points[index]
            : Points[index] * MathF.Pow(Points[index + 1] / Points[index], (float)(position - index));
    }
}
