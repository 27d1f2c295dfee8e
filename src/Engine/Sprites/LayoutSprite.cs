using SkiaSharp;

namespace Vyx.Engine;

/// <summary>A still layout used as a picture, which is how a sprite comes to hold real text.</summary>
public sealed class LayoutSprite : Sprite
{
    internal LayoutSprite(string path, Prefab layout)
        : base(path, layout.Roots[0].Transform.SizeDelta) => Layout = layout;

    public Prefab Layout { get; }

    internal override void Prepare()
    {
        foreach (var sprite in Layout.Sprites)
        {
            sprite.Prepare();
        }
    }

    private protected override void Draw(SKCanvas surface, Vector2 pixels)
    {
        // Laying out writes to the tree, and other threads may be drawing this sprite too.
        var list = new DisplayList();
        list.Add(Layout.Roots[0].CopyDormant(), new DrawState(Size));
        list.Sort();

        var bitmaps = new BitmapCache();
        new Painter(bitmaps).Paint(surface, SKColors.Transparent, list, new Rect(Vector2.Zero, pixels), Size);
        bitmaps.Clear();
    }
}
