namespace Game.Scene;

/// <summary>Rows or tiles cloned from one prototype, which it hides, inside the grid that holds that prototype.</summary>
public sealed class RowList<T> : IReadOnlyList<T>
    where T : RowWidget
{
    private readonly GroupWidget mPrototype;
    private readonly GridLayout mScrollContent;
    private readonly SceneObject? mEmptyNote;
    private readonly Func<GroupWidget, T> mCreateRow;
    private readonly Action<T>? mSubscribe;
    private readonly List<T> mRows = [];

    /// <param name="createRow">Builds a row over a clone.</param>
    /// <param name="subscribe">Gives a new row its handlers.</param>
    public RowList(GroupWidget prototype, Func<GroupWidget, T> createRow, Action<T>? subscribe = null)
    {
        mPrototype = prototype;
        mCreateRow = createRow;
        mSubscribe = subscribe;
        mScrollContent = prototype.SceneObjectInstance.GetComponentInParents<GridLayout>()
            ?? throw new InvalidOperationException($"{prototype.SceneObjectInstance} lies in no grid.");
        mEmptyNote = mScrollContent.Owner.Parent?.FindChild("String_Empty");
        prototype.SetActive(false);
    }

    public int Count => mRows.Count;

    public T this[int index] => mRows[index];

    /// <summary>Appends a shown row.</summary>
    public T Add()
    {
        var clone = mPrototype.Clone();
        clone.SetActive(true);
        var row = mCreateRow(clone);
        mSubscribe?.Invoke(row);
        mRows.Add(row);
        return row;
    }

    public void Remove(T row)
    {
        mRows.Remove(row);
        row.Destroy();
        FitContent();
    }

    /// <summary>Shows one row for each item, in order. Rows are reused, and those left over are hidden.</summary>
    /// <param name="fill">May hide the row again.</param>
    public void Show<TItem>(IEnumerable<TItem> items, Action<T, TItem> fill)
    {
        var used = 0;
        foreach (var item in items)
        {
            var row = used < mRows.Count ? mRows[used] : Add();
            row.SetActive(true);
            fill(row, item);
            used++;
        }

        mRows[used..].ForEach(row => row.SetActive(false));
        FitContent();
    }

    /// <summary>Sizes the scrolling content to the rows that are shown. With none, the list shows its "empty" text.</summary>
    public void FitContent()
    {
        mScrollContent.SetupScrollContentHeight(mScrollContent.Columns);
        mEmptyNote?.SetActive(!mRows.Exists(row => row.IsActive));
    }

    public void ScrollToTop() => mScrollContent.Owner.GetComponentInParents<ScrollView>()?.Offset = 0;

    /// <summary>Brings the shown row of that place as near the middle of the list as it can stand.</summary>
    public void ScrollTo(int index)
    {
        if (mScrollContent.Owner.GetComponentInParents<ScrollView>() is { } view)
        {
            var rowTop = index / mScrollContent.Columns * (mScrollContent.CellSize.Y + mScrollContent.Spacing.Y);
            view.Offset = rowTop - ((view.Transform.Size.Y - mScrollContent.CellSize.Y) / 2);
        }
    }

    public IEnumerator<T> GetEnumerator() => mRows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
