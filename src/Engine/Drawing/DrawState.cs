namespace Vyx.Engine;

/// <summary>What an object inherits from its ancestors when it is drawn.</summary>
internal struct DrawState(Vector2 size)
{
    /// <summary>From the object's drawing space to the screen.</summary>
    public Matrix3x2 Matrix = Matrix3x2.Identity;

    public Vector2 Size = size;

    /// <summary>The part of the screen that the object may cover.</summary>
    public Rect Clip = new(Vector2.Zero, size);

    public Color Tint = Color.White;

    public bool IsGreyed;

    /// <summary>How far below its place the object is drawn. A pressed control sinks, but stays under the pointer.</summary>
    public float Sink;

    /// <summary>The canvas's place among canvases.</summary>
    public (int Depth, Layer Layer, int Order, int Age) CanvasRank;

    /// <summary>The place inside the canvas; see <see cref="SortingGroup"/>.</summary>
    public int GroupOrder;

    public readonly Rect Box => new(Vector2.Zero, Size);
}
