using SkiaSharp;

namespace Vyx.Engine;

/// <summary>
/// Uncovers the sprite through a grid of growing diamonds, in a wave from one corner, as "_T" goes from 0 to 1.
/// The scale of "_SwitchTexture" is the number of tiles. "_SwitchUvFactor" is the delay from tile to tile (x, y) and the length
/// of the whole wave (z), both in the time that one tile takes. "_SwitchUvFlip" mirrors (x, y) and shifts (z, w) the grid.
/// </summary>
internal sealed class TileSwitchMaterial : Material
{
    internal override void Draw(Painter painter, Sprite sprite, Rect box, Color color)
    {
        var tiles = GetTextureScale("_SwitchTexture");
        var wave = GetVector("_SwitchUvFactor");
        var flip = GetVector("_SwitchUvFlip");
        var tileSize = box.Size / tiles;

        using var diamonds = new SKPathBuilder();
        for (var row = 0; row < tiles.Y; row++)
        {
            for (var column = 0; column < tiles.X; column++)
            {
                var tile = new Vector2(column, row);
                var grown = Math.Clamp((GetFloat("_T") * wave.Z) - (tile * wave.AsVector2()).Length(), 0, 1);
                var place = (tile + new Vector2(0.5f) - new Vector2(flip.Z, flip.W)) * flip.AsVector2();
                var (centre, reach) = (box.Position + (place * tileSize), tileSize * grown);
                diamonds.AddPoly(
                [
                    new SKPoint(centre.X, centre.Y - reach.Y),
                    new SKPoint(centre.X + reach.X, centre.Y),
                    new SKPoint(centre.X, centre.Y + reach.Y),
                    new SKPoint(centre.X - reach.X, centre.Y),
                ]);
            }
        }

        using var mask = diamonds.Detach();
        painter.Surface.ClipPath(mask, antialias: true);
        painter.DrawSprite(sprite, box, color);
    }
}
