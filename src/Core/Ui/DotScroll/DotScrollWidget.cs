namespace Core.Ui;

/// <summary>
/// A paged view with a bar of dots. It has only two pages: fill <see cref="CurrentContent"/> when the index changes.
/// </summary>
public sealed class DotScrollWidget(SceneObject sceneObject) : UiWidgetBase(sceneObject)
{
    public event Action<DotScrollWidget> OnIndexChangedEvent
    {
        add => Behaviour.OnIndexChangedEvent += value;
        remove => Behaviour.OnIndexChangedEvent -= value;
    }

    /// <inheritdoc cref="DotScrollBehaviour.CurrentIndex"/>
    public int CurrentIndex { get => Behaviour.CurrentIndex; set => Behaviour.CurrentIndex = value; }

    public int Count { get => Behaviour.Count; set => Behaviour.Count = value; }

    /// <summary>The page in front. Null until <see cref="InitializeContent_IE"/> has started.</summary>
    public GroupWidget CurrentContent => Behaviour.CurrentContent!;

    private DotScrollBehaviour Behaviour => (DotScrollBehaviour)UiBehaviourInstance;

    public static DotScrollWidget Create(SceneObject sceneObject) => new(sceneObject);

    public void IncreaseIndex() => Behaviour.IncreaseIndex();

    public void DecreaseIndex() => Behaviour.DecreaseIndex();

    /// <summary>Makes the second page, and runs the given routine on each of the two.</summary>
    public IEnumerator InitializeContent_IE(Func<GroupWidget, IEnumerator> initialize) =>
        Behaviour.InitializeContent_IE(initialize);
}
