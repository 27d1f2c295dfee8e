namespace Core.Ui;

/// <summary>A behaviour that shows one sprite out of a list, which layouts write as "spriteList".</summary>
public abstract class SpriteListBehaviour : UiBehaviourBase
{
    // Clones share the list, so it is replaced and never changed.
    private IReadOnlyList<Sprite?> _SpriteList = [];

    [Authored]
    public IReadOnlyList<Sprite?> SpriteList { get => _SpriteList; set => _SpriteList = value; }

    public void AddSprite(Sprite? sprite) => _SpriteList = [.. _SpriteList, sprite];

    protected bool Has(int index) => index >= 0 && index < SpriteList.Count;
}

public sealed class MultiImageBehaviour : SpriteListBehaviour
{
    private Image mImageComponent = null!;

    public bool IsRaycastTarget { get => mImageComponent.TakesInput; set => mImageComponent.TakesInput = value; }

    public void SetActiveSprite(int index)
    {
        mImageComponent.Enabled = Has(index);
        if (Has(index))
        {
            mImageComponent.Sprite = SpriteList[index];
        }
    }

    protected override void OnCreate()
    {
        mImageComponent = Owner.RequireComponent<Image>();
        MultiImageWidget.Create(Owner);
    }
}

public sealed class MultiImageWidget(SceneObject sceneObject) : UiWidgetBase(sceneObject)
{
    public bool IsRaycastTarget { get => Behaviour.IsRaycastTarget; set => Behaviour.IsRaycastTarget = value; }

    private MultiImageBehaviour Behaviour => (MultiImageBehaviour)UiBehaviourInstance;

    public static MultiImageWidget Create(SceneObject sceneObject) => new(sceneObject);

    /// <summary>An index outside the list shows nothing.</summary>
    public void SetActiveSprite(int index) => Behaviour.SetActiveSprite(index);

    public void AddSprite(Sprite? sprite) => Behaviour.AddSprite(sprite);
}
