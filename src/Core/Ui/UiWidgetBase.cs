namespace Core.Ui;

/// <summary>The code's half of a UI element. It does not own its object and may outlive it.</summary>
public abstract class UiWidgetBase
{
    protected UiWidgetBase(SceneObject sceneObject)
    {
        UiBehaviourInstance = sceneObject.RequireComponent<UiBehaviourBase>();
        UiBehaviourInstance.SetWidget(this);
    }

    public UiBehaviourBase UiBehaviourInstance { get; }

    /// <summary>Free for the owner, typically the value that a button stands for.</summary>
    public object? UserData { get; set; }

    public SceneObject SceneObjectInstance => UiBehaviourInstance.Owner;

    public Transform TransformInstance => UiBehaviourInstance.Transform;

    public bool IsDestroyed => UiBehaviourInstance.IsDestroyed;

    public void SetActive(bool active) => SceneObjectInstance.SetActive(active);

    public virtual void Reset()
    {
        UserData = null;
        UiBehaviourInstance.Reset();
    }
}
