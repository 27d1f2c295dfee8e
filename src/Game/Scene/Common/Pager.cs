namespace Game.Scene;

/// <summary>Turns the pages of a fixed grid: the layouts' "Pager". An arrow is hidden where there is no page beyond it.</summary>
public sealed class Pager
{
    private readonly int mPageSize;
    private readonly ButtonWidget mButtonPrev;
    private readonly ButtonWidget mButtonNext;
    private readonly TextWidget mTextPage;

    /// <param name="onTurned">Redraws the grid after a tap on an arrow, and calls <see cref="Show"/>.</param>
    public Pager(UiWidgetBase root, int pageSize, Action onTurned)
    {
        mPageSize = pageSize;
        mButtonPrev = FindDeep<ButtonWidget>("Button_Prev", root);
        mButtonNext = FindDeep<ButtonWidget>("Button_Next", root);
        mTextPage = FindDeep<TextWidget>("String_Page", root);
        mButtonPrev.OnClickedEvent += _ => Turn(-1);
        mButtonNext.OnClickedEvent += _ => Turn(+1);

        void Turn(int pages)
        {
            Page += pages;
            onTurned();
        }
    }

    /// <summary>Counted from 0.</summary>
    public int Page { get; set; }

    /// <summary>The number of pages, as last shown.</summary>
    public int PageMax { get; private set; } = 1;

    /// <summary>The index of the page's first item.</summary>
    public int FirstIndex => Page * mPageSize;

    /// <summary>Shows the page's number and arrows. An empty list has one page.</summary>
    public void Show(int itemCount)
    {
        PageMax = ((itemCount - 1) / mPageSize) + 1;
        Page = Math.Clamp(Page, 0, PageMax - 1);
        mTextPage.Text = $"{Page + 1}/{PageMax}";
        mButtonPrev.SetActive(Page > 0);
        mButtonNext.SetActive(Page < PageMax - 1);
    }
}
