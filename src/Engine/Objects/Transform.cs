namespace Vyx.Engine;

/// <summary>
/// An object's rectangle, anchored inside its parent's. Anchors and pivot are fractions from the bottom left corner and
/// positions grow upwards. Rectangles on the screen, like all drawing, run from the top left corner downwards.
/// </summary>
public sealed class Transform
{
    private static readonly Vector2 sCentre = new(0.5f);

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    public Vector2 AnchorMin { get; set => Set(ref field, value); }

    public Vector2 AnchorMax { get; set => Set(ref field, value); } = Vector2.One;

    /// <summary>The point of the rectangle that is positioned, and about which it scales and turns.</summary>
    public Vector2 Pivot { get; set => Set(ref field, value); } = sCentre;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set => Set(ref field, value); }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Set(ref field, value); }

    public Vector2 Scale { get; set => Set(ref field, value); } = Vector2.One;

    /// <summary>Clockwise, in degrees.</summary>
    public float Rotation { get; set => Set(ref field, value); }

    /// <summary>About the vertical axis, in degrees: 180 shows the mirror image.</summary>
    public float RotationY { get; set => Set(ref field, value); }

    public Vector2 Size => SizeWithin(ParentSize);

    /// <summary>The box on the screen, as of the last layout.</summary>
    public Rect ScreenRect => new Rect(Vector2.Zero, Size).Transformed(ToScreen);

    /// <summary>Where the pivot stands on the screen, and the size.</summary>
    internal (Vector2 Pivot, Vector2 Size) ScreenPlacement
    {
        get => (Vector2.Transform(PivotPoint(Size), ToScreen), Size);
        set
        {
            SizeDelta += value.Size - Size;
            Matrix3x2.Invert(Parent?.ToScreen ?? Matrix3x2.Identity, out var fromScreen);
            var shift = Vector2.Transform(value.Pivot, fromScreen) - PivotWithin(ParentSize);
            AnchoredPosition += shift with { Y = -shift.Y };
        }
    }

    private Transform? Parent => Owner.GetComponent<Canvas>() == null ? Owner.Parent?.Transform : null;

    private Vector2 ParentSize => Parent?.Size ?? Screen.Size;

    private Matrix3x2 ToScreen => ToParent(ParentSize, Size) * (Parent?.ToScreen ?? Matrix3x2.Identity);

    internal Vector2 SizeWithin(Vector2 parentSize) => ((AnchorMax - AnchorMin) * parentSize) + SizeDelta;

    /// <summary>The pivot in the object's own drawing space.</summary>
    internal Vector2 PivotPoint(Vector2 size) => new(Pivot.X * size.X, (1 - Pivot.Y) * size.Y);

    /// <summary>Maps the object's drawing space into its parent's.</summary>
    internal Matrix3x2 ToParent(Vector2 parentSize, Vector2 size)
    {
        var matrix = Matrix3x2.CreateTranslation(-PivotPoint(size));
        if (Scale != Vector2.One || Rotation != 0 || RotationY != 0)
        {
            matrix *= Matrix3x2.CreateScale(Scale.X * float.CosPi(RotationY / 180), Scale.Y)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        }

        matrix.Translation += PivotWithin(parentSize);
        return matrix;
    }

    internal void CopyFrom(Transform other)
    {
        (AnchorMin, AnchorMax, Pivot) = (other.AnchorMin, other.AnchorMax, other.Pivot);
        (AnchoredPosition, SizeDelta) = (other.AnchoredPosition, other.SizeDelta);
        (Scale, Rotation, RotationY) = (other.Scale, other.Rotation, other.RotationY);
    }

    private Vector2 PivotWithin(Vector2 parentSize)
    {
        var fromBottom = (Vector2.Lerp(AnchorMin, AnchorMax, Pivot) * parentSize) + AnchoredPosition;
        return fromBottom with { Y = parentSize.Y - fromBottom.Y };
    }

    private void Set<T>(ref T storage, T value)
        where T : IEquatable<T>
    {
        if (!storage.Equals(value))
        {
            storage = value;
            Owner.Invalidate();
        }
    }
}
