namespace Vyx.Engine;

/// <summary>
/// A figure that stands on its object's pivot, posed by the object's <see cref="Animator"/>, over a ground shadow.
/// </summary>
public sealed class SpriteRenderer : Graphic
{
    private const float ShadowFlatness = 0.24f;

    private static readonly Color sShadow = new(0.04f, 0.03f, 0.1f, 0.22f);

    [Authored]
    public Sprite? Sprite { get; set => Set(ref field, value); }

    /// <summary>Mirrors the sprite and its motion about the pivot.</summary>
    [Authored]
    public bool FlipX { get; set => Set(ref field, value); }

    /// <summary>0 for no shadow.</summary>
    [Authored]
    public float ShadowWidth { get; set => Set(ref field, value); }

    internal override void Draw(Painter painter, Rect box)
    {
        if (Sprite == null)
        {
            return;
        }

        var feet = Transform.PivotPoint(box.Size);
        var pose = GetComponent<Animator>()?.Pose ?? Pose.Rest;
        painter.Matrix = Matrix3x2.CreateScale(FlipX ? -1 : 1, 1, feet) * painter.Matrix;

        // Two ovals make a soft edge for less than a blur would cost.
        foreach (var radius in (ReadOnlySpan<float>)[ShadowWidth * 0.5f, ShadowWidth * 0.38f])
        {
            painter.Surface.DrawOval(feet.X + pose.Offset.X, feet.Y, radius, radius * ShadowFlatness, painter.Brush(sShadow));
        }

        painter.Matrix = pose.About(feet) * painter.Matrix;
        painter.DrawSprite(Sprite, box.Fit(Sprite.Size), Color * pose.Tint);
    }
}
