namespace Core.SceneSystem;

/// <summary>Each fade ends within the call that begins it.</summary>
public sealed class LoadingEffect_None : LoadingEffectBase
{
    public override void BeginFadeIn()
    {
        base.BeginFadeIn();
        EndFadeIn();
    }

    public override void BeginFadeOut()
    {
        base.BeginFadeOut();
        EndFadeOut();
    }
}
