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

    /// <summary>Makes the bitmap if it is missing, on the calling thread.</summary>
    public SKImage Get(BitmapKey key)
    {
        Entry? entry;
        lock (mEntries)
        {
            entry = mEntries.GetValueOrDefault(key);
        }

        // Made outside the lock, so that the painters of other bands need not wait for it.
        entry ??= Add(key, key.Rasterize());
        entry.LastFrame = mFrame;
        return entry.Image;
    }

    public bool Has(BitmapKey key)
    {
        lock (mEntries)
        {
            return mEntries.ContainsKey(key);
        }
    }

    /// <summary>
    /// Paints, and if the painting left out bitmaps, makes them and paints again. A new screen lacks dozens of bitmaps, and
    /// making them all at once beats making them one by one.
    /// </summary>
    /// <param name="paint">Paints what <paramref name="frame"/> holds, and gives the bitmaps that it left out.</param>
    public void Paint<TFrame>(TFrame frame, Func<TFrame, IReadOnlyCollection<BitmapKey>> paint)
    {
        if (paint(frame) is { Count: > 0 } missing)
        {
            AddAll(missing);
            paint(frame);
        }
    }

    /// <summary>Makes missing bitmaps side by side, on all cores, and those that only this thread may make one by one.</summary>
    private void AddAll(IEnumerable<BitmapKey> keys)
    {
        var missing = keys.Where(key => !Has(key)).ToLookup(key => key.Sprite.CanDrawInParallel);
        BitmapKey[] inParallel = [.. missing[true]];
        var images = new SKImage[inParallel.Length];
        Parallel.For(0, inParallel.Length, i => images[i] = inParallel[i].Rasterize());
        for (var i = 0; i < inParallel.Length; i++)
        {
            Add(inParallel[i], images[i]);
        }

        foreach (var key in missing[false])
        {
            Add(key, key.Rasterize());
        }
    }

    /// <summary>Ends a drawn frame. What that frame showed is kept whatever the budget.</summary>
    public void Trim()
    {
        lock (mEntries)
        {
            if (mBytes > BudgetBytes)
            {
                Release(unseenSince: mFrame, downTo: BudgetBytes);
            }

            mFrame++;
        }
    }

    public void ReleaseUnused()
    {
        lock (mEntries)
        {
            Release(unseenSince: mFrame - 1, downTo: 0);
        }
    }

    public void Clear()
    {
        lock (mEntries)
        {
            Release(unseenSince: int.MaxValue, downTo: 0);
        }
    }

    /// <summary>For a sprite that looks different now.</summary>
    public void Forget(Sprite sprite)
    {
        lock (mEntries)
        {
            foreach (var key in mEntries.Keys)
            {
                if (key.Sprite == sprite)
                {
                    Remove(key);
                }
            }
        }
    }

    /// <summary>Should two painters have made the same bitmap, the first one made is kept.</summary>
    private Entry Add(BitmapKey key, SKImage image)
    {
        lock (mEntries)
        {
            if (mEntries.TryGetValue(key, out var made))
            {
                image.Dispose();
                return made;
            }

            var entry = mEntries[key] = new Entry(image);
            mBytes += entry.Bytes;
            return entry;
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
