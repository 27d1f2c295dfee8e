using System.Runtime.InteropServices;

namespace Vyx.Engine;

internal readonly record struct DisplayItem(Graphic Graphic, DrawState State, int Sequence);

/// <summary>The graphics in view, from back to front. Drawing and hit testing both read this one list.</summary>
internal sealed class DisplayList
{
    private readonly List<DisplayItem> mItems = [];

    public ReadOnlySpan<DisplayItem> Items => CollectionsMarshal.AsSpan(mItems);

    public void Clear() => mItems.Clear();

    /// <summary>Lays out the tree and appends its graphics.</summary>
    /// <param name="state">The state of the tree's parent.</param>
    public void Add(SceneObject node, DrawState state)
    {
        var grid = node.GetComponent<GridLayout>();
        grid?.Arrange();
        Enter(node.Transform, ref state);

        var components = node.Components;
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
            if (child.IsActive && (grid == null || IsInView(child, state)) && child.GetComponent<Canvas>() == null)
            {
                Add(child, state);
            }
        }
    }

    public void Sort() => mItems.Sort(static (a, b) =>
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
