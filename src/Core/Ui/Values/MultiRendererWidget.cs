/*
 * Shows one sprite of a list on a renderer whose class the caller names as a type argument. The
 * widget forwards to the behaviour, which switches the renderer on or off by the index and then
 * lets the setter registered for that class assign the sprite. The setters are needed because each
 * renderer class takes its picture through a different property.
 */
namespace Core.Ui;

/// <summary>What <see cref="MultiImageBehaviour"/> is to an image, for the renderers of figures and quads.</summary>
public sealed class MultiRendererBehaviour : SpriteListBehaviour
{
    private Graphic mRendererComponent = null!;

    public interface ISpriteSetter
    {
        void SetSprite(Graphic renderer, Sprite? sprite);
    }

    /// <summary>
    /// Belongs to this one behaviour, so a setter added here serves no other object.
    /// </summary>
    public Dictionary<Type, ISpriteSetter> SpriteSetterDictionary { get; } = new()
    {
        [typeof(SpriteRenderer)] = new SpriteRendererSetter(),
        [typeof(MeshRenderer)] = new MeshRendererSetter(),
    };

    public void SetActiveSprite<T>(int index)
        where T : Graphic
    {
        mRendererComponent.Enabled = Has(index);
        // The lookup uses exactly T, not the component's own class. Without an entry for T, a
        // valid index enables the renderer but leaves its picture as it was. With a T that has an
        // entry but does not match the component, the setter's cast throws.
        if (Has(index) && SpriteSetterDictionary.TryGetValue(typeof(T), out var setter))
        {
            setter.SetSprite(mRendererComponent, SpriteList[index]);
        }
    }

    protected override void OnCreate()
    {
        mRendererComponent = Owner.RequireComponent<Graphic>();
        MultiRendererWidget.Create(Owner);
    }

    private sealed class SpriteRendererSetter : ISpriteSetter
    {
        public void SetSprite(Graphic renderer, Sprite? sprite) => ((SpriteRenderer)renderer).Sprite = sprite;
    }

    private sealed class MeshRendererSetter : ISpriteSetter
    {
        public void SetSprite(Graphic renderer, Sprite? sprite) => ((MeshRenderer)renderer).MainTexture = sprite;
    }
}

public sealed class MultiRendererWidget(SceneObject sceneObject) : UiWidgetBase(sceneObject)
{
    private MultiRendererBehaviour Behaviour => (MultiRendererBehaviour)UiBehaviourInstance;

    public static MultiRendererWidget Create(SceneObject sceneObject) => new(sceneObject);

    /// <summary>An index outside the list shows nothing.</summary>
    /// <typeparam name="T">The class of the object's renderer.</typeparam>
    public void SetActiveSprite<T>(int index)
        where T : Graphic => Behaviour.SetActiveSprite<T>(index);

    public void AddSprite(Sprite? sprite) => Behaviour.AddSprite(sprite);
}
