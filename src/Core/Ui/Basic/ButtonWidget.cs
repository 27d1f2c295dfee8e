/*
 * Gives code a handle on a button, passing events, sound and interactability on to the
 * ButtonBehaviour and keeping no state of its own. The abstract base holds what concerns one
 * button, while ButtonWidget adds creation and the static sound settings.
 */
namespace Core.Ui;

public abstract class ButtonWidgetBase(SceneObject sceneObject) : ImageWidget(sceneObject)
{
    public event Action<UiWidgetBase> OnClickedEvent
    {
        add => Behaviour.OnClickedEvent += value;
        remove => Behaviour.OnClickedEvent -= value;
    }

    /// <summary>
    /// The behaviour looks for listeners at pointer down, so a first handler added during a press
    /// counts only from the next one.
    /// </summary>
    public event Action<UiWidgetBase> OnLongTappedEvent
    {
        add => Behaviour.OnLongTappedEvent += value;
        remove => Behaviour.OnLongTappedEvent -= value;
    }

    public ButtonBehaviour? ButtonBehaviourInstance => UiBehaviourInstance as ButtonBehaviour;

    public bool Interactable
    {
        get => Behaviour.ButtonInstance.Interactable;
        set => Behaviour.ButtonInstance.Interactable = value;
    }

    public int SfxId { get => Behaviour.SfxId; set => Behaviour.SfxId = value; }

    /// <summary>
    /// Throws on use if the behaviour is missing or of another kind, where ButtonBehaviourInstance
    /// just gives null.
    /// </summary>
    private ButtonBehaviour Behaviour => ButtonBehaviourInstance!;
}

public sealed class ButtonWidget(SceneObject sceneObject) : ButtonWidgetBase(sceneObject)
{
    public static event Action<int> OnPlaySfxEvent
    {
        add => ButtonBehaviour.OnPlaySfxEvent += value;
        remove => ButtonBehaviour.OnPlaySfxEvent -= value;
    }

    public static int DefaultButtonSfxId
    {
        get => ButtonBehaviour.DefaultButtonSfxId;
        set => ButtonBehaviour.DefaultButtonSfxId = value;
    }

    public static new ButtonWidget Create(SceneObject sceneObject) => new(sceneObject);
}
