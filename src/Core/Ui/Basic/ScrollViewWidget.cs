namespace Core.Ui;

public sealed class ScrollViewBehaviour : UiBehaviourBase
{
    protected override void OnCreate() => ScrollViewWidget.Create(Owner);
}

/// <summary>The parent of a list's content. The scrolling itself is the engine's.</summary>
public sealed class ScrollViewWidget(SceneObject sceneObject) : UiWidgetBase(sceneObject)
{
    public ScrollViewBehaviour? ImageBehaviourInstance => UiBehaviourInstance as ScrollViewBehaviour;

    public static ScrollViewWidget Create(SceneObject sceneObject) => new(sceneObject);
}
