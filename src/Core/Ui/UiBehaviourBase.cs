namespace Core.Ui;

/// <summary>The scene's half of a UI element. Its creation hook builds the widget through which code drives it.</summary>
public abstract class UiBehaviourBase : Component
{
    /// <summary>The widget that was built over this object last.</summary>
    public UiWidgetBase UiWidgetInstance { get; private set; } = null!;

    public void SetWidget(UiWidgetBase widget) => UiWidgetInstance = widget;

    /// <summary>Drops the handlers of the component's events.</summary>
    public virtual void Reset()
    {
    }
}
