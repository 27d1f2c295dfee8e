/*
 * Pairs an image component with the widget through which code changes it. The behaviour fetches
 * its required Image on creation and then makes the widget, whose properties read and write that
 * Image directly.
 */
namespace Core.Ui;

public class ImageBehaviour : UiBehaviourBase
{
    public Image ImageInstance { get; private set; } = null!;

    /// <summary>
    /// An override must call this before it uses ImageInstance, which is null until then.
    /// </summary>
    protected override void OnCreate()
    {
        ImageInstance = Owner.RequireComponent<Image>();
        ImageWidget.Create(Owner);
    }
}

public class ImageWidget(SceneObject sceneObject) : UiWidgetBase(sceneObject)
{
    public ImageBehaviour? ImageBehaviourInstance => UiBehaviourInstance as ImageBehaviour;

    public Sprite? sprite { get => Image.Sprite; set => Image.Sprite = value; }

    public Color color { get => Image.Color; set => Image.Color = value; }

    public bool IsRaycastTarget { get => Image.TakesInput; set => Image.TakesInput = value; }

    private Image Image => ImageBehaviourInstance!.ImageInstance;

    public static ImageWidget Create(SceneObject sceneObject) => new(sceneObject);
}
