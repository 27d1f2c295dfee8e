using SkiaSharp;

namespace Vyx.Engine;

/// <summary>Uncovers the sprite from the top down, behind a soft edge, as "_Progress" goes from 0 to 1.</summary>
internal sealed class RevealMaterial : Material
{
    private const float EdgeHeight = 80;

    internal override void Draw(Painter painter, Sprite sprite, Rect box, Color color)
    {
        var edge = float.Lerp(box.Y, box.Bottom + EdgeHeight, GetFloat("_Progress"));
        using var fade = SKShader.CreateLinearGradient(
            new SKPoint(0, edge - EdgeHeight),
            new SKPoint(0, edge),
            [SKColors.White, SKColors.Transparent],
            SKShaderTileMode.Clamp);
        using var mask = new SKPaint { Shader = fade, BlendMode = SKBlendMode.DstIn };

        painter.Surface.SaveLayer(box.ToSkia(), null);
        painter.DrawSprite(sprite, box, color);
        painter.Surface.DrawPaint(mask);
        painter.Surface.Restore();
    }
}
