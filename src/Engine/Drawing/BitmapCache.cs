using SkiaSharp;

namespace Vyx.Engine;

/// <summary>
/// Sprites as bitmaps of the sizes at which they were shown. Over its budget, it drops those unseen the longest.
/// </summary>
internal sealed class BitmapCache
{
    private const long BudgetBytes = 16 << 20;

    private readonly Dictionary<(Sprite Sprite, int Width, int Height), Entry> mEntries = [];
    private long mBytes;
    private int mFrame;

    public SKImage Get(Sprite sprite, int width, int height)
    {
        if (!mEntries.TryGetValue((sprite, width, height), out var entry))
        {
            mEntries[(sprite, width, height)] = entry = new Entry(sprite.Rasterize(width, height));
            mBytes += entry.Bytes;
        }

        entry.LastFrame = mFrame;
        return entry.Image;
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

    private void Remove((Sprite, int, int) key)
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
