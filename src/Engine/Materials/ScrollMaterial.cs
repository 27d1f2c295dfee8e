namespace Vyx.Engine;

/// <summary>Shifts the sprite to the left by "_Offset".x of its width. What leaves comes back in from the right.</summary>
internal sealed class ScrollMaterial : Material
{
    internal override void Draw(Painter painter, Sprite sprite, Rect box, Color color)
    {
        var offset = GetVector("_Offset").X;
        var left = box.X - ((offset - MathF.Floor(offset)) * box.Width);
        painter.Surface.ClipRect(box.ToSkia());
        painter.DrawSprite(sprite, box with { X = left }, color);
        painter.DrawSprite(sprite, box with { X = left + box.Width }, color);
    }
}
