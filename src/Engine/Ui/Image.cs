namespace Vyx.Engine;

/// <summary>A sprite, tinted by the colour, in its object's rectangle.</summary>
public sealed class Image : Graphic
{
    [Authored]
    public Sprite? Sprite { get; set => Set(ref field, value); }

    /// <summary>Fills the rectangle with the colour while there is no sprite. Otherwise such an image shows nothing.</summary>
    [Authored]
    public bool Solid { get; set => Set(ref field, value); }

    /// <summary>
    /// Distorts the sprite to fill the rectangle, instead of fitting it in the middle. Sliced sprites always fill.
    /// </summary>
    [Authored]
    public bool Stretch { get; set => Set(ref field, value); }

    [Authored]
    public Material? Material
    {
        get;
        set
        {
            value?.User = this;
            Set(ref field, value);
        }
    }

    internal override void Draw(Painter painter, Rect box)
    {
        if (Sprite == null)
        {
            if (Solid)
            {
                painter.Surface.DrawRect(box.ToSkia(), painter.Brush(Color));
            }

            return;
        }

        box = Stretch || Sprite.IsSliced ? box : box.Fit(Sprite.Size);
        if (Material != null)
        {
            Material.Draw(painter, Sprite, box, Color);
        }
        else
        {
            painter.DrawSprite(Sprite, box, Color);
        }
    }
}
