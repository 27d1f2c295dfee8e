/*
 * Blends two poses field by field and turns the result into a tint and a matrix for drawing; a
 * default value, unlike Rest, has zero scale and alpha.
 */
namespace Vyx.Engine;

/// <summary>How far an animation has moved something from its place.</summary>
internal readonly record struct Pose(Vector2 Offset, Vector2 Scale, float Rotation, float Alpha)
{
    public static Pose Rest => new(Vector2.Zero, Vector2.One, 0, 1);

    public Color Tint => Color.White with { A = Alpha };

    public static Pose Lerp(Pose a, Pose b, float t) => new(
        Vector2.Lerp(a.Offset, b.Offset, t),
        Vector2.Lerp(a.Scale, b.Scale, t),
        float.Lerp(a.Rotation, b.Rotation, t),
        float.Lerp(a.Alpha, b.Alpha, t));

    /// <summary>
    /// Row vectors meet the leftmost matrix first, so Offset is neither scaled nor turned.
    /// </summary>
    public Matrix3x2 About(Vector2 pivot) =>
        Matrix3x2.CreateScale(Scale, pivot)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot)
        * Matrix3x2.CreateTranslation(Offset);
}
