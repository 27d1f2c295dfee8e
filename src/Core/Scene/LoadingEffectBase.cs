namespace Core.SceneSystem;

/// <summary>Only raises the events. Running a fade's routine, and ending the fade, is up to the effect or its user.</summary>
public abstract class LoadingEffectBase : ILoadingEffect
{
    public event Action? OnBeginFadeInEvent;

    public event Action? OnEndFadeInEvent;

    public event Action? OnBeginFadeOutEvent;

    public event Action? OnEndFadeOutEvent;

    public virtual void BeginFadeIn() => OnBeginFadeInEvent?.Invoke();

    public virtual void EndFadeIn() => OnEndFadeInEvent?.Invoke();

    public virtual void BeginFadeOut() => OnBeginFadeOutEvent?.Invoke();

    public virtual void EndFadeOut() => OnEndFadeOutEvent?.Invoke();

    public virtual IEnumerator FadeIn_IE()
    {
        yield break;
    }

    public virtual IEnumerator FadeOut_IE()
    {
        yield break;
    }
}
