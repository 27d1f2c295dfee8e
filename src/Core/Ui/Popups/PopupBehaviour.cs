using Core.Engine;

namespace Core.Ui;

/// <summary>
/// Gives a popup a canvas of its own, slides it in and out, and wires its three standard buttons. The popup is hidden
/// by its first frame, so its owner creates it while the screen loads and opens it later.
/// </summary>
public sealed class PopupBehaviour : UiBehaviourBase
{
    private const float SlideSeconds = 0.3f;
    private const float SlideDistance = 100;
    private const int SortingOrderMask = 0x7FFF;

    private static readonly AppLocal<int> mStaticSortingOrderCounter = new();
    private static readonly AppLocal<int> sDefaultOkSfxId = new();
    private static readonly AppLocal<int> sDefaultCancelSfxId = new();
    private static readonly AppLocal<int> sDefaultCloseSfxId = new();

    private SceneObject mCanvasObject = null!;
    private Canvas mCanvas = null!;
    private CanvasGroup mCanvasGroup = null!;
    private Transform mAnimationTransform = null!;
    private Vector2 mDefaultResolution;
    private float mScaleFactor = 1;
    private Tween? mAnimationTweener;
    private ButtonWidgetBase? mOkButton;
    private ButtonWidgetBase? mCancelButton;
    private ButtonWidgetBase? mCloseButton;

    public event Action<PopupWidgetBase>? OnOkButtonClickedEvent;

    public event Action<PopupWidgetBase>? OnCancelButtonClickedEvent;

    public event Action<PopupWidgetBase>? OnCloseButtonClickedEvent;

    /// <summary>Raised as the slide-in starts.</summary>
    public event Action<PopupWidgetBase>? OnOpenEvent;

    /// <summary>Raised as the slide-out starts.</summary>
    public event Action<PopupWidgetBase>? OnCloseEvent;

    public static int DefaultOkSfxId { get => sDefaultOkSfxId.Value; set => sDefaultOkSfxId.Value = value; }

    public static int DefaultCancelSfxId { get => sDefaultCancelSfxId.Value; set => sDefaultCancelSfxId.Value = value; }

    public static int DefaultCloseSfxId { get => sDefaultCloseSfxId.Value; set => sDefaultCloseSfxId.Value = value; }

    public new PopupWidgetBase UiWidgetInstance => (PopupWidgetBase)base.UiWidgetInstance;

    public int OkSfxId { get => mOkButton?.SfxId ?? 0; set => mOkButton?.SfxId = value; }

    public int CancelSfxId { get => mCancelButton?.SfxId ?? 0; set => mCancelButton?.SfxId = value; }

    public int CloseSfxId { get => mCloseButton?.SfxId ?? 0; set => mCloseButton?.SfxId = value; }

    /// <summary>From <see cref="Open"/> until <see cref="Close"/>; the popup is still in sight while it slides out.</summary>
    public bool IsOpen { get; private set; }

    public bool IsSliding => mAnimationTweener != null;

    public void Open()
    {
        mStaticSortingOrderCounter.Value = (mStaticSortingOrderCounter.Value + 1) & SortingOrderMask;
        mCanvas.SortingOrder = mStaticSortingOrderCounter.Value;
        Slide(isOpening: true);
        OnOpenEvent?.Invoke(UiWidgetInstance);
    }

    public void Close()
    {
        Slide(isOpening: false);
        OnCloseEvent?.Invoke(UiWidgetInstance);
    }

    public override void Reset() =>
        OnOkButtonClickedEvent = OnCancelButtonClickedEvent = OnCloseButtonClickedEvent = OnOpenEvent = OnCloseEvent = null;

    protected override void OnCreate()
    {
        PopupWidget.Create(Owner);

        mCanvasObject = Owner.RequireChild("PopupCanvas");
        mCanvasObject.SetParent(null, keepWorldPosition: true);
        mCanvasObject.Name = Owner.Name;
        mAnimationTransform = mCanvasObject.RequireChild("AnimationTransform").Transform;
        Owner.SetParent(mAnimationTransform.Owner);

        mCanvasGroup = mCanvasObject.RequireComponent<CanvasGroup>();
        mCanvas = mCanvasObject.RequireComponent<Canvas>();
        mCanvas.ShowOnOwnLayer();

        mDefaultResolution = Transform.SizeDelta;
        FitToScreen();
    }

    protected override void OnFirstFrame()
    {
        mOkButton = Wire("Button_CmnOk", DefaultOkSfxId, () => OnOkButtonClickedEvent);
        mCancelButton = Wire("Button_CmnCancel", DefaultCancelSfxId, () => OnCancelButtonClickedEvent);
        mCloseButton = Wire("Button_CmnClose", DefaultCloseSfxId, () => OnCloseButtonClickedEvent);
        IsOpen = false;
        Hide();
    }

    private void FitToScreen()
    {
        mScaleFactor = Math.Min(Screen.Width / mDefaultResolution.X, Screen.Height / mDefaultResolution.Y);
        var margin = (Screen.Size - (mDefaultResolution * mScaleFactor)) / 2;
        Transform.Scale = new Vector2(mScaleFactor);
        Transform.AnchoredPosition = margin with { Y = -margin.Y };
        Transform.SizeDelta = Screen.Size / mScaleFactor;
    }

    /// <summary>A standard button raises its event and then asks the widget to close, which a typed popup may refuse.</summary>
    private ButtonWidgetBase? Wire(string name, int sfxId, Func<Action<PopupWidgetBase>?> handlers)
    {
        if (Owner.FindDeepChild(name) is not { } found)
        {
            return null;
        }

        var button = UiWidgetUtility.GetWidget<ButtonWidgetBase>(found);
        button.SfxId = sfxId;
        button.OnClickedEvent += _ =>
        {
            handlers()?.Invoke(UiWidgetInstance);
            UiWidgetInstance.Close();
        };
        return button;
    }

    private void Slide(bool isOpening)
    {
        mAnimationTweener?.Kill(complete: true);
        mCanvasObject.SetActive(true);
        IsOpen = isOpening;

        // A sliding popup shields the screen but is deaf itself. The second half of a double click must neither answer a
        // question that nobody has read, nor answer one twice.
        mCanvasGroup.Interactable = false;

        var (from, to, ease) = isOpening ? (-1, 0, Ease.OutCubic) : (0, 1, Ease.InCubic);
        ShowSlide(from);
        mAnimationTweener = StartTween(from, to, SlideSeconds, ease, ShowSlide, () =>
        {
            mAnimationTweener = null;
            mCanvasGroup.Interactable = isOpening;
            if (!isOpening)
            {
                Hide();
            }
        });
    }

    /// <param name="t">-1 to the right of its place and transparent, 0 in its place, 1 to the left and transparent.</param>
    private void ShowSlide(float t)
    {
        mCanvasGroup.Alpha = 1 - Math.Abs(t);
        mAnimationTransform.AnchoredPosition = new Vector2(-t * SlideDistance * mScaleFactor, 0);
    }

    private void Hide()
    {
        mCanvasObject.SetActive(false);
        mCanvasGroup.Alpha = 0;
    }
}
