namespace Vyx.Engine;

/// <summary>Sets the shown children out in equal cells, line by line from the top. Cells out of view are not drawn.</summary>
public sealed class GridLayout : Component
{
    private (int, float, Vector2, Vector2, int, TextAlign, bool)? mArrangedFor;

    [Authored]
    public Vector2 CellSize { get; set => Set(ref field, value); } = new(100);

    [Authored]
    public Vector2 Spacing { get; set => Set(ref field, value); }

    [Authored]
    public int Columns { get; set => Set(ref field, Math.Max(1, value)); } = 1;

    /// <summary>Where the columns in use stand when they are narrower than the rectangle.</summary>
    [Authored]
    public TextAlign Align { get; set => Set(ref field, value); }

    /// <summary>Makes the rectangle as high as its lines.</summary>
    [Authored]
    public bool FitHeight { get; set => Set(ref field, value); }

    internal void Arrange()
    {
        var now = (Owner.ChildrenVersion, Width: Transform.Size.X, CellSize, Spacing, Columns, Align, FitHeight);
        if (mArrangedFor == now)
        {
            return;
        }

        mArrangedFor = now;
        var cells = Owner.Children.Where(child => child.IsActive).ToList();
        var pitch = CellSize + Spacing;
        var left = (now.Width - ((Math.Min(Columns, cells.Count) * pitch.X) - Spacing.X)) * (int)Align / 2;
        for (var i = 0; i < cells.Count; i++)
        {
            var cell = cells[i].Transform;
            cell.AnchorMin = cell.AnchorMax = cell.Pivot = Vector2.UnitY;
            cell.AnchoredPosition = new Vector2(left + (i % Columns * pitch.X), -(i / Columns) * pitch.Y);
            cell.SizeDelta = CellSize;
        }

        if (FitHeight)
        {
            var lines = (cells.Count + Columns - 1) / Columns;
            Transform.SizeDelta = Transform.SizeDelta with { Y = Math.Max(0, (lines * pitch.Y) - Spacing.Y) };
        }
    }
}
