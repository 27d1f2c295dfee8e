namespace Core.SceneSystem;

/// <summary>What covers the screen during a change. It fades in before the unload and out after the load.</summary>
public interface ILoadingEffect
{
    event Action OnEndFadeInEvent;

    event Action OnEndFadeOutEvent;

    void BeginFadeIn();

    void BeginFadeOut();
}
