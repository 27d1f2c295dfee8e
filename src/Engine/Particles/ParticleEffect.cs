namespace Vyx.Engine;

/// <summary>Destroys its object when the last shown emitter below it has finished, so spent effects do not pile up.</summary>
public sealed class ParticleEffect : Component
{
    /// <summary>Goes along when the parent's animator moves its figure. A mirrored figure needs a mirrored effect.</summary>
    [Authored]
    public bool FollowsFigure { get; set; }

    internal override void Affect(ref DrawState state)
    {
        if (FollowsFigure && Owner.Parent?.GetComponent<Animator>() is { } animator)
        {
            state.Matrix = Matrix3x2.CreateTranslation(animator.Pose.Offset) * state.Matrix;
        }
    }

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
