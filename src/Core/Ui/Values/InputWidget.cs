/*
 * Connects a text field of the scene with code. The behaviour finds the InputField in OnCreate and
 * relays its changes through an event of its own, and the widget forwards to the behaviour. Text
 * is kept in the field alone, so there is no copy to hold in step.
 */
namespace Core.Ui;

public sealed class InputBehaviour : UiBehaviourBase
{
    private InputField mInputField = null!;

    public event Action<string>? OnValueChangedEvent;

    public string Text { get => mInputField.Text; set => mInputField.Text = value; }

    public string PlaceholderText { get => mInputField.Placeholder.Text; set => mInputField.Placeholder.Text = value; }

    /// <summary>
    /// Drops the outside handlers only; the link to the field stays, and so does the text.
    /// </summary>
    public override void Reset() => OnValueChangedEvent = null;

    protected override void OnCreate()
    {
        mInputField = Owner.RequireComponent<InputField>();
        // The event is read anew at each change, so handlers added later are reached, and after a
        // Reset new ones work without another subscription to the field.
        mInputField.ValueChanged += text => OnValueChangedEvent?.Invoke(text);
        InputWidget.Create(Owner);
    }
}

public sealed class InputWidget(SceneObject sceneObject) : UiWidgetBase(sceneObject)
{
    /// <summary>Raised for changes made by code as well as by the player.</summary>
    public event Action<string> OnValueChangedEvent
    {
        add => Behaviour.OnValueChangedEvent += value;
        remove => Behaviour.OnValueChangedEvent -= value;
    }

    public string Text { get => Behaviour.Text; set => Behaviour.Text = value; }

    public string PlaceholderText { get => Behaviour.PlaceholderText; set => Behaviour.PlaceholderText = value; }

    private InputBehaviour Behaviour => (InputBehaviour)UiBehaviourInstance;

    public static InputWidget Create(SceneObject sceneObject) => new(sceneObject);
}
