namespace Core.Ui;

public static class ComponentExtensions
{
    /// <summary>Makes a list's content as high as its shown rows.</summary>
    /// <param name="lineNumber">How many of them stand on one line.</param>
    public static void SetupScrollContentHeight(this GridLayout grid, int lineNumber)
    {
        var shown = grid.Owner.Children.Count(child => child.IsActive);
        var lines = (lineNumber == 0 ? 0 : (shown - 1) / lineNumber) + 1;
        grid.Transform.SizeDelta = new Vector2(0, (lines * (grid.CellSize.Y + grid.Spacing.Y)) - grid.Spacing.Y);
    }
}
