/*
 * Lets code read, set and watch a toggle component through a widget. The widget forwards each call
 * to the behaviour on its object, which passes the component's change signal on to its own
 * subscribers, with the widget as the argument.
 */
namespace Core.Ui;

public sealed class ToggleBehaviour : UiBehaviourBase
{
    private Toggle mToggle = null!;

    public event Action<UiWidgetBase>? OnValueChangedEvent;

    public bool IsOn { get => mToggle.IsOn; set => mToggle.IsOn = value; }

    /// <summary>
    /// Drops the subscribers at once. The hook that OnCreate put on the component stays, so
    /// handlers added later are still called.
    /// </summary>
    public override void Reset() => OnValueChangedEvent = null;

    protected override void OnCreate()
    {
        mToggle = Owner.RequireComponent<Toggle>();
        mToggle.ValueChanged += _ => OnValueChangedEvent?.Invoke(UiWidgetInstance);
        ToggleWidget.Create(Owner);
    }
}

public sealed class ToggleWidget(SceneObject sceneObject) : UiWidgetBase(sceneObject)
{
    /// <summary>Raised for changes made by code as well as by the player.</summary>
    public event Action<UiWidgetBase> OnValueChangedEvent
    {
        add => Behaviour.OnValueChangedEvent += value;
        remove => Behaviour.OnValueChangedEvent -= value;
    }

    public bool IsOn { get => Behaviour.IsOn; set => Behaviour.IsOn = value; }

    private ToggleBehaviour Behaviour => (ToggleBehaviour)UiBehaviourInstance;

    public static ToggleWidget Create(SceneObject sceneObject) => new(sceneObject);
}
