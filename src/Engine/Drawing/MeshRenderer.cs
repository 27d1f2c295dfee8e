namespace Vyx.Engine;

/// <summary>The one mesh that a flat engine has: its object's rectangle, covered by a texture.</summary>
public sealed class MeshRenderer : Graphic
{
    [Authored]
    public Sprite? MainTexture { get; set => Set(ref field, value); }

    internal override void Draw(Painter painter, Rect box)
    {
        if (MainTexture != null)
        {
            painter.DrawSprite(MainTexture, box, Color);
        }
    }
}
