using SkiaSharp;

namespace Vyx.Engine;

internal readonly record struct BitmapKey(Sprite Sprite, int Width, int Height)
{
    public SKImage Rasterize() => Sprite.Rasterize(Width, Height);
}

/// <summary>
/// Sprites as bitmaps of the sizes at which they were shown. Over its budget, it drops those unseen the longest.
/// </summary>
internal sealed class BitmapCache
{
    private const long BudgetBytes = 12 << 20;

    private readonly Dictionary<BitmapKey, Entry> mEntries = [];
    private long mBytes;
    private int mFrame;

    public SKImage Get(BitmapKey key)
    {
        var entry = mEntries.GetValueOrDefault(key) ?? Add(key, key.Rasterize());
        entry.LastFrame = mFrame;
        return entry.Image;
    }

    public bool Has(BitmapKey key) => mEntries.ContainsKey(key);

    /// <summary>Makes missing bitmaps side by side, on all cores.</summary>
    public void AddAll(BitmapKey[] keys)
    {
        var images = new SKImage[keys.Length];
        Parallel.For(0, keys.Length, i => images[i] = keys[i].Rasterize());
        for (var i = 0; i < keys.Length; i++)
        {
            Add(keys[i], images[i]);
        }
    }

    /// <summary>Ends a drawn frame. What that frame showed is kept whatever the budget.</summary>
    public void Trim()
    {
        if (mBytes > BudgetBytes)
        {
            Release(unseenSince: mFrame, downTo: BudgetBytes);
        }

        mFrame++;
    }

    public void ReleaseUnused() => Release(unseenSince: mFrame - 1, downTo: 0);

    public void Clear() => Release(unseenSince: int.MaxValue, downTo: 0);

    /// <summary>For a sprite that looks different now.</summary>
    public void Forget(Sprite sprite)
    {
        foreach (var key in mEntries.Keys)
        {
            if (key.Sprite == sprite)
            {
                Remove(key);
            }
        }
    }

    private Entry Add(BitmapKey key, SKImage image)
    {
        var entry = mEntries[key] = new Entry(image);
        mBytes += entry.Bytes;
        return entry;
    }

    private void Release(int unseenSince, long downTo)
    {
        var unseen = mEntries.Where(pair => pair.Value.LastFrame < unseenSince);
        foreach (var (key, _) in unseen.OrderBy(pair => pair.Value.LastFrame))
        {
            if (mBytes <= downTo)
            {
                break;
            }

            Remove(key);
        }
    }

    private void Remove(BitmapKey key)
    {
        mEntries.Remove(key, out var entry);
        mBytes -= entry!.Bytes;
        entry.Image.Dispose();
    }

    private sealed class Entry(SKImage image)
    {
        public SKImage Image => image;

        public long Bytes { get; } = image.Info.BytesSize64;

        public int LastFrame { get; set; }
    }
}
