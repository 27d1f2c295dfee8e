using SkiaSharp;

namespace Vyx.Engine;

/// <summary>
/// Tiles the sprite, as often as the scale of "_BackgroundTex" says, over slanted slats that slide past one after the other.
/// They are out of view on the left when "_T" is -10, close the box at 0, and have left on the right at 10.
/// </summary>
internal sealed class ShutterMaterial : Material
{
    private const int Slats = 10;
    private const float Travel = 10;

    // The share of the way by which the last slat follows the first.
    private const float Lag = 0.5f;

    internal override void Draw(Painter painter, Sprite sprite, Rect box, Color color)
    {
        using var mask = SlatsAt(GetFloat("_T") / Travel, box);
        painter.Surface.ClipRect(box.ToSkia());
        painter.Surface.ClipPath(mask, antialias: true);

        var tiles = GetTextureScale("_BackgroundTex");
        var tileSize = box.Size / tiles;
        for (var row = 0; row < tiles.Y; row++)
        {
            for (var column = 0; column < tiles.X; column++)
            {
                painter.DrawSprite(sprite, new Rect(box.Position + (new Vector2(column, row) * tileSize), tileSize), color);
            }
        }
    }

    /// <param name="time">From -1 to 1.</param>
    private static SKPath SlatsAt(float time, Rect box)
    {
        var height = box.Height / Slats;
        using var slats = new SKPathBuilder();
        for (var i = 0; i < Slats; i++)
        {
            // The top slat is the first to come and the first to go.
            var rank = (float)i / (Slats - 1);
            var away = Math.Clamp((Math.Abs(time) - (Lag * (time < 0 ? 1 - rank : rank))) / (1 - Lag), 0, 1);
            var shift = MathF.CopySign(away * away * (box.Width + height), time);
            var (left, right, top) = (box.X + shift, box.Right + shift, box.Y + (i * height));
            slats.AddPoly(
            [
                new SKPoint(left - height, top),
                new SKPoint(right, top),
                new SKPoint(right + height, top + height),
                new SKPoint(left, top + height),
            ]);
        }

        return slats.Detach();
    }
}
