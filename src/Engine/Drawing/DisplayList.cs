using System.Runtime.InteropServices;

namespace Vyx.Engine;

internal readonly record struct DisplayItem(Graphic Graphic, DrawState State, int Sequence);

/// <summary>The graphics in view, from back to front. Drawing and hit testing both read this one list.</summary>
internal sealed class DisplayList
{
    private readonly List<DisplayItem> mItems = [];
    private long[] mKeys = [];

    public ReadOnlySpan<DisplayItem> Items => CollectionsMarshal.AsSpan(mItems);

    public void Clear() => mItems.Clear();

    /// <summary>Lays out the tree and appends its graphics. A canvas below the root is left to be added on its own.</summary>
    /// <param name="state">The state of the tree's parent.</param>
    public void Add(SceneObject node, DrawState state) => Add(node, state, isRoot: true);

    /// <summary>
    /// Puts the graphics in drawing order: by canvas, then by sorting group, then as they were added. Canvases are
    /// usually added in their order, and most canvases have no sorting groups, so most of the list is already in place
    /// and only the parts that are not get sorted.
    /// </summary>
    public void Sort()
    {
        var items = CollectionsMarshal.AsSpan(mItems);
        for (var start = 0; start < items.Length;)
        {
            var end = start + 1;
            while (end < items.Length && items[end].State.CanvasRank == items[start].State.CanvasRank)
            {
                end++;
            }

            if (end < items.Length && items[end].State.CanvasRank.CompareTo(items[start].State.CanvasRank) < 0)
            {
                SortAll();
                return;
            }

            SortGroups(items[start..end]);
            start = end;
        }
    }

    private void Add(SceneObject node, DrawState state, bool isRoot)
    {
        var components = node.Components;
        GridLayout? grid = null;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas when !isRoot:
                    return;
                case GridLayout layout:
                    grid ??= layout;
                    break;
            }
        }

        grid?.Arrange();
        Enter(node.Transform, ref state);
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].Enabled)
            {
                components[i].Affect(ref state);
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true } graphic)
            {
                mItems.Add(new DisplayItem(graphic, state, mItems.Count));
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.IsActive && (grid == null || IsInView(child, state)))
            {
                Add(child, state, isRoot: false);
            }
        }
    }

    /// <summary>Sorts one canvas's graphics by group, keeping the order in which they were added within a group.</summary>
    private void SortGroups(Span<DisplayItem> items)
    {
        var sorted = true;
        for (var i = 1; i < items.Length && sorted; i++)
        {
            sorted = items[i - 1].State.GroupOrder <= items[i].State.GroupOrder;
        }

        if (sorted)
        {
            return;
        }

        if (mKeys.Length < items.Length)
        {
            mKeys = new long[Math.Max(items.Length, mKeys.Length * 2)];
        }

        // The group in the high half and the place in the low half make every key different, so an unstable sort of
        // plain numbers gives the stable order.
        var keys = mKeys.AsSpan(0, items.Length);
        for (var i = 0; i < items.Length; i++)
        {
            keys[i] = ((long)items[i].State.GroupOrder << 32) | (uint)i;
        }

        keys.Sort();

        // Each place now names the item that belongs there. The items move round those cycles, and a place that has
        // its item is marked by naming itself.
        static int Source(long key) => (int)(uint)key;
        for (var start = 0; start < keys.Length; start++)
        {
            if (Source(keys[start]) == start)
            {
                continue;
            }

            var first = items[start];
            for (var place = start; ;)
            {
                var source = Source(keys[place]);
                keys[place] = place;
                if (source == start)
                {
                    items[place] = first;
                    break;
                }

                items[place] = items[source];
                place = source;
            }
        }
    }

    private void SortAll() => mItems.Sort(static (a, b) =>
        (a.State.CanvasRank, a.State.GroupOrder, a.Sequence).CompareTo((b.State.CanvasRank, b.State.GroupOrder, b.Sequence)));

    public Graphic? HitTest(Vector2 point)
    {
        for (var i = mItems.Count - 1; i >= 0; i--)
        {
            var (graphic, state, _) = mItems[i];
            if (graphic.TakesInput
                && state.Clip.Contains(point)
                && Matrix3x2.Invert(state.Matrix, out var fromScreen)
                && state.Box.Contains(Vector2.Transform(point, fromScreen)))
            {
                return graphic;
            }
        }

        return null;
    }

    private static void Enter(Transform transform, ref DrawState state)
    {
        var size = transform.SizeWithin(state.Size);
        state.Matrix = transform.ToParent(state.Size, size) * state.Matrix;
        state.Size = size;
    }

    private static bool IsInView(SceneObject cell, DrawState state)
    {
        Enter(cell.Transform, ref state);
        return !state.Box.Transformed(state.Matrix).Intersect(state.Clip).IsEmpty;
    }
}
