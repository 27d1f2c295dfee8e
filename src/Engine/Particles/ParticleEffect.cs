namespace Vyx.Engine;

/// <summary>Destroys its object when the last shown emitter below it has finished, so that spent effects do not pile up.</summary>
public sealed class ParticleEffect : Component
{
    internal void OnEmitterFinished()
    {
        if (!IsPlaying(Owner))
        {
            Owner.Destroy();
        }
    }

    private static bool IsPlaying(SceneObject node) =>
        node.GetComponent<ParticleEmitter>() is { IsActiveAndEnabled: true } || node.Children.Any(IsPlaying);
}
