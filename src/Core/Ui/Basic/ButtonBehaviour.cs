namespace Core.Ui;

/// <summary>A press is a click, unless somebody listens for long taps and it is held for half a second.</summary>
public sealed class ButtonBehaviour : ImageBehaviour, IPointerHandler
{
    private const float LongTapSeconds = 0.5f;

    private static readonly AppLocal<int> sDefaultSfxId = new();
    private static readonly AppLocal<Action<int>?> sOnPlaySfx = new();

    private bool mIsClickArmed;

    /// <summary>Asks for a click's sound. The toolkit itself plays nothing.</summary>
    public static event Action<int> OnPlaySfxEvent { add => sOnPlaySfx.Value += value; remove => sOnPlaySfx.Value -= value; }

    public event Action<UiWidgetBase>? OnClickedEvent;

    public event Action<UiWidgetBase>? OnLongTappedEvent;

    public static int DefaultButtonSfxId { get => sDefaultSfxId.Value; set => sDefaultSfxId.Value = value; }

    public Button ButtonInstance { get; private set; } = null!;

    /// <summary>0 stands for whatever <see cref="DefaultButtonSfxId"/> is at the moment of the click.</summary>
    [Authored]
    public int SfxId { get; set; }

    public override void Reset() => OnClickedEvent = OnLongTappedEvent = null;

    void IPointerHandler.OnPointerDown()
    {
        mIsClickArmed = true;
        if (OnLongTappedEvent != null)
        {
            CallLater(OnLongTap, LongTapSeconds);
        }
    }

    void IPointerHandler.OnPointerUp() => CancelCall(OnLongTap);

    void IPointerHandler.OnPointerExit() => CancelCall(OnLongTap);

    protected override void OnCreate()
    {
        base.OnCreate();
        ButtonInstance = Owner.RequireComponent<Button>();
        ButtonInstance.Clicked += OnClick;
        ButtonWidget.Create(Owner);
    }

    private void OnClick()
    {
        if (mIsClickArmed)
        {
            sOnPlaySfx.Value?.Invoke(SfxId != 0 ? SfxId : DefaultButtonSfxId);
            OnClickedEvent?.Invoke(UiWidgetInstance);
        }
    }

    private void OnLongTap()
    {
        mIsClickArmed = false;
        OnLongTappedEvent?.Invoke(UiWidgetInstance);
    }
}
