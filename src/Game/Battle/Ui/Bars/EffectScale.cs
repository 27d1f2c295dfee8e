namespace Game.Battle;

/// <summary>Effects are authored in screen units, which are a hundredth of the units that an emitter works in.</summary>
public static class EffectScale
{
    private const float Factor = 0.01f;

    /// <summary>Converts every emitter of the subtree, shown or not. Call it once, before the effect is first drawn.</summary>
    public static void Resize(SceneObject effect)
    {
        foreach (var node in effect.Subtree())
        {
            if (node.GetComponent<ParticleEmitter>() is { } emitter)
            {
                Resize(emitter);
            }
        }
    }

    private static void Resize(ParticleEmitter emitter)
    {
        emitter.GravityModifier *= Factor;
        if (emitter.ScalingMode == ParticleScalingMode.Hierarchy)
        {
            return;
        }

        emitter.StartSpeed = emitter.StartSpeed.Times(Factor);
        emitter.ShapeScale *= Factor;
        emitter.SpeedModifier = emitter.SpeedModifier?.Times(Factor);
        emitter.VelocityX = emitter.VelocityX.Times(Factor);
        emitter.VelocityY = emitter.VelocityY.Times(Factor);

        // A particle's size is the product of the two, so only one of them is converted.
        if (emitter.SizeOverLifetime != null)
        {
            emitter.SizeOverLifetime = emitter.SizeOverLifetime.Times(Factor);
            emitter.SizeOverLifetimeY = emitter.SizeOverLifetimeY?.Times(Factor);
        }
        else
        {
            emitter.StartSize = emitter.StartSize.Times(Factor);
            emitter.StartSizeY = emitter.StartSizeY?.Times(Factor);
        }
    }
}
