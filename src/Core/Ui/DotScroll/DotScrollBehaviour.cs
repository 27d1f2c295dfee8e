/*
 * Keeps the page index and count of a paged view and passes each change to the pages, the dots and
 * outside handlers. OnCreate looks up the named objects and connects the buttons and the bar.
 * Buttons and code both end in the CurrentIndex setter, which wraps the index, swaps the pages,
 * raises the event and starts the slide, in that order. Count runs through the same setter, so the
 * index fits the new count before the count event is raised.
 */
using Core.Engine;

namespace Core.Ui;

/// <summary>Its authored texts are the names of objects below it. The buttons and the bar may be left out.</summary>
public sealed partial class DotScrollBehaviour : UiBehaviourBase
{
    private ContentInternal mContent = null!;
    private DotScrollWidget mWidget = null!;
    /// <summary>
    /// Never below 1, because the index is taken modulo this number.
    /// </summary>
    private int mCount = 1;
    private int mCurrentIndex = -1;

    /// <summary>Raised when the pages have changed places, before the new front page slides in.</summary>
    public event Action<DotScrollWidget>? OnIndexChangedEvent;

    public event Action<DotScrollWidget>? OnCountChangedEvent;

    [Authored]
    public string _ButtonPrev { get; set; } = "Button_Prev";

    [Authored]
    public string _ButtonNext { get; set; } = "Button_Next";

    [Authored]
    public string _DotOn { get; set; } = "DotOn";

    [Authored]
    public string _DotOff { get; set; } = "DotOff";

    [Authored]
    public string _ScrollBar { get; set; } = "DotBar";

    [Authored]
    public string _Content { get; set; } = "Content";

    [Authored]
    public Ease _Curve { get; set; } = Ease.OutCubic;

    [Authored]
    public bool IsHorizontal { get; set; } = true;

    /// <summary>-1 until it is first set. It wraps around at both ends, and setting it shows the page without a slide.</summary>
    public int CurrentIndex
    {
        get => mCurrentIndex;
        set
        {
            // The remainder of a negative number is negative in C#, hence the added count. With
            // five pages, -1 becomes (-1 + 5) % 5 = 4, and 5 becomes 0.
            var index = ((value % mCount) + mCount) % mCount;
            if (index != mCurrentIndex)
            {
                mCurrentIndex = index;
                // The swap comes before the event so that handlers find the incoming page in
                // CurrentContent and can fill it while it is still at its starting offset.
                mContent.SwapPages();
                OnIndexChangedEvent?.Invoke(mWidget);
                mContent.Slide();
            }
        }
    }

    public int Count
    {
        get => mCount;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            mCount = value;
            // Wraps the old index into the new range: index 4 becomes 1 when the count drops to 3.
            // If that changes the index, the index event is raised before the count event.
            CurrentIndex = mCurrentIndex;
            OnCountChangedEvent?.Invoke(mWidget);
        }
    }

    public GroupWidget? CurrentContent => mContent.FrontPage;

    public void IncreaseIndex() => Turn(AnimationDirectionType.Positive);

    public void DecreaseIndex() => Turn(AnimationDirectionType.Negative);

    public IEnumerator InitializeContent_IE(Func<GroupWidget, IEnumerator> initialize) => mContent.Initialize_IE(initialize);

    protected override void OnCreate()
    {
        mWidget = DotScrollWidget.Create(Owner);
        Owner.FindDeepChild(_ButtonPrev)?.RequireComponent<ButtonBehaviour>().OnClickedEvent += _ => DecreaseIndex();
        Owner.FindDeepChild(_ButtonNext)?.RequireComponent<ButtonBehaviour>().OnClickedEvent += _ => IncreaseIndex();
        // A hidden bar counts as absent, and the names of the dots are then not looked up. The bar
        // subscribes here, ahead of handlers added later through the widget.
        if (Owner.FindDeepChild(_ScrollBar) is { IsActive: true } barObject)
        {
            var bar = new ScrollBarInternal(barObject, Require(_DotOn), Require(_DotOff));
            OnIndexChangedEvent += bar.Refresh;
            OnCountChangedEvent += bar.Refresh;
        }

        mContent = new ContentInternal(this, Require(_Content));
    }

    private SceneObject Require(string name) =>
        Owner.FindDeepChild(name) ?? throw new InvalidOperationException($"There is no {name} in {Owner}.");

    /// <summary>
    /// The direction cannot be derived from the index: with two pages, both directions lead to the
    /// same page and differ only in the side it comes from. It is set first because the index
    /// setter places the pages at once.
    /// </summary>
    private void Turn(AnimationDirectionType direction)
    {
        mContent.AnimationDirection = direction;
        CurrentIndex += (int)direction;
    }
}
