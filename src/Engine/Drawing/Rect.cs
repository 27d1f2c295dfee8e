/*
 * Holds an upright box as its top left corner and size, with Y growing downward, and derives the
 * rest on demand; Intersect and Transformed each find two opposite corners, which Between turns
 * back into corner and size.
 */
using SkiaSharp;

namespace Vyx.Engine;

public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 position, Vector2 size)
        : this(position.X, position.Y, size.X, size.Y)
    {
    }

    public Vector2 Position => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Position + (Size / 2);

    public float Right => X + Width;

    public float Bottom => Y + Height;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>
    /// Right and bottom edges are excluded, so boxes side by side do not both claim a point on
    /// their border.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    /// <summary>
    /// Boxes that lie apart give a negative size, which IsEmpty reports: X 0 to 10 against 20 to 30
    /// gives a Width of -10.
    /// </summary>
    public Rect Intersect(Rect other) =>
        Between(Vector2.Max(Position, other.Position), Vector2.Min(Position + Size, other.Position + other.Size));

    /// <summary>The largest rectangle of the given proportions that fits in the middle of this one.</summary>
    public Rect Fit(Vector2 proportions)
    {
        // The smaller ratio limits both sides: 720 by 1280 within 1920 by 1080 becomes 607.5 by
        // 1080.
        var size = proportions * Math.Min(Width / proportions.X, Height / proportions.Y);
        return new Rect(Center - (size / 2), size);
    }

    /// <summary>The upright box around this rectangle once it is transformed.</summary>
    internal Rect Transformed(in Matrix3x2 matrix)
    {
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width);
        var down = Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        var half = (across + down) / 2;
        var center = Vector2.Transform(Center, matrix);
        return Between(center - half, center + half);
    }

    internal SKRect ToSkia() => SKRect.Create(X, Y, Width, Height);

    private static Rect Between(Vector2 topLeft, Vector2 bottomRight) => new(topLeft, bottomRight - topLeft);
}
