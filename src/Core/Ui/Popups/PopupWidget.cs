/*
 * Gives code its handle on a popup, while the state and the event handlers live in the
 * PopupBehaviour on the same object. PopupBehaviour creates the plain widget first; a typed popup
 * constructed later registers itself in its place and finds the handlers already added. The
 * behaviour passes the widget registered last to handlers, and its standard buttons call Close on
 * that one, so an override of Close also governs the buttons.
 */
namespace Core.Ui;

/// <summary>A typed popup is constructed over the popup's object and so replaces the plain <see cref="PopupWidget"/>.</summary>
public abstract class PopupWidgetBase(SceneObject sceneObject) : UiWidgetBase(sceneObject)
{
    public event Action<PopupWidgetBase> OnOkButtonClickedEvent
    {
        add => Behaviour.OnOkButtonClickedEvent += value;
        remove => Behaviour.OnOkButtonClickedEvent -= value;
    }

    public event Action<PopupWidgetBase> OnCancelButtonClickedEvent
    {
        add => Behaviour.OnCancelButtonClickedEvent += value;
        remove => Behaviour.OnCancelButtonClickedEvent -= value;
    }

    public event Action<PopupWidgetBase> OnCloseButtonClickedEvent
    {
        add => Behaviour.OnCloseButtonClickedEvent += value;
        remove => Behaviour.OnCloseButtonClickedEvent -= value;
    }

    public event Action<PopupWidgetBase> OnOpenEvent
    {
        add => Behaviour.OnOpenEvent += value;
        remove => Behaviour.OnOpenEvent -= value;
    }

    public event Action<PopupWidgetBase> OnCloseEvent
    {
        add => Behaviour.OnCloseEvent += value;
        remove => Behaviour.OnCloseEvent -= value;
    }

    /// <summary>
    /// Null when the object carries another kind of behaviour. The members that go through
    /// Behaviour do not test for that and would throw.
    /// </summary>
    public PopupBehaviour? PopupBehaviourInstance => UiBehaviourInstance as PopupBehaviour;

    /// <summary>
    /// The three sound ids belong to buttons that the behaviour looks up in its first frame. Before
    /// that, or where the popup lacks the button, reading gives 0 and setting has no effect.
    /// </summary>
    public int OkSfxId { get => Behaviour.OkSfxId; set => Behaviour.OkSfxId = value; }

    public int CancelSfxId { get => Behaviour.CancelSfxId; set => Behaviour.CancelSfxId = value; }

    public int CloseSfxId { get => Behaviour.CloseSfxId; set => Behaviour.CloseSfxId = value; }

    public bool IsOpen => Behaviour.IsOpen;

    private PopupBehaviour Behaviour => PopupBehaviourInstance!;

    /// <summary>Finds the popup's parts. The owner calls it once, after creating the popup.</summary>
    public virtual void Initialize()
    {
    }

    /// <summary>Shows the popup above all others.</summary>
    public virtual void Open() => Behaviour.Open();

    /// <summary>
    /// An override that returns without calling this one keeps the popup open, after the button's
    /// own event has already been raised.
    /// </summary>
    public virtual void Close() => Behaviour.Close();
}

public sealed class PopupWidget(SceneObject sceneObject) : PopupWidgetBase(sceneObject)
{
    /// <summary>
    /// The defaults are copied to the buttons in a popup's first frame, so a change affects only
    /// popups that have not reached it yet.
    /// </summary>
    public static int DefaultOkSfxId
    {
        get => PopupBehaviour.DefaultOkSfxId;
        set => PopupBehaviour.DefaultOkSfxId = value;
    }

    public static int DefaultCancelSeId
    {
        get => PopupBehaviour.DefaultCancelSfxId;
        set => PopupBehaviour.DefaultCancelSfxId = value;
    }

    public static int DefaultCloseSeId
    {
        get => PopupBehaviour.DefaultCloseSfxId;
        set => PopupBehaviour.DefaultCloseSfxId = value;
    }

    /// <summary>
    /// The result may be dropped, as the constructor registers the widget with the behaviour.
    /// </summary>
    public static PopupWidget Create(SceneObject sceneObject) => new(sceneObject);
}
