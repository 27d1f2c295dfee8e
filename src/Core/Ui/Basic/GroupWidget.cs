namespace Core.Ui;

public sealed class GroupBehaviour : UiBehaviourBase
{
    protected override void OnCreate() => GroupWidget.Create(Owner);
}

/// <summary>A container: something to show, hide, clone and search under.</summary>
public sealed class GroupWidget(SceneObject sceneObject) : UiWidgetBase(sceneObject)
{
    public GroupBehaviour? GroupBehaviourInstance => UiBehaviourInstance as GroupBehaviour;

    public static GroupWidget Create(SceneObject sceneObject) => new(sceneObject);
}
