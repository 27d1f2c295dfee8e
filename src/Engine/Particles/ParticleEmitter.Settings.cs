namespace Vyx.Engine;

public enum ParticleScalingMode
{
    /// <summary>The particles grow and shrink with all the emitter's ancestors.</summary>
    Hierarchy,

    /// <summary>Ancestors place, turn and mirror the particles, but only the emitter's own scale sizes them.</summary>
    Local,
}

public enum ParticleShape
{
    Box,

    /// <summary>The rim of an ellipse. A particle starts at the point that lies in its direction.</summary>
    Ring,
}

// Times are in seconds, angles in degrees clockwise from the right, and y runs down. The keys of a start value run from
// the first particle to the last, all other keys over a particle's life.
public sealed partial class ParticleEmitter
{
    [Authored]
    public Sprite? Sprite { get; set; }

    /// <summary>The point of the picture that stands on the particle's position, in fractions from its top left corner.</summary>
    [Authored]
    public Vector2 Origin { get; set; } = new(0.5f);

    /// <summary>Adds light instead of covering what lies behind.</summary>
    [Authored]
    public bool Additive { get; set; }

    /// <summary>Keeps the picture readable when the emitter is mirrored.</summary>
    [Authored]
    public bool Unmirrored { get; set; }

    [Authored]
    public ParticleScalingMode ScalingMode { get; set; } = ParticleScalingMode.Local;

    [Authored]
    public int Count { get; set; } = 1;

    [Authored]
    public float Delay { get; set; }

    /// <summary>From the first particle's birth to the last one's. 0 makes a burst.</summary>
    [Authored]
    public float Duration { get; set; }

    [Authored]
    public ParticleCurve Lifetime { get; set; } = ParticleCurve.One;

    [Authored]
    public ParticleShape Shape { get; set; }

    /// <summary>The width and height of the shape in which particles are born.</summary>
    [Authored]
    public Vector2 ShapeScale { get; set; }

    [Authored]
    public ParticleCurve Direction { get; set; } = ParticleCurve.Zero;

    [Authored]
    public ParticleCurve StartSpeed { get; set; } = ParticleCurve.Zero;

    /// <summary>Added to the velocity that the particle started with.</summary>
    [Authored]
    public ParticleCurve VelocityX { get; set; } = ParticleCurve.Zero;

    [Authored]
    public ParticleCurve VelocityY { get; set; } = ParticleCurve.Zero;

    /// <summary>Multiplies all motion but the fall.</summary>
    [Authored]
    public ParticleCurve? SpeedModifier { get; set; }

    /// <summary>At 1, particles fall with 9.81 units a second squared.</summary>
    [Authored]
    public float GravityModifier { get; set; }

    /// <summary>The width. Without <see cref="StartSizeY"/>, the height follows the picture's proportions.</summary>
    [Authored]
    public ParticleCurve StartSize { get; set; } = ParticleCurve.One;

    [Authored]
    public ParticleCurve? StartSizeY { get; set; }

    /// <summary>Multiplies the start size.</summary>
    [Authored]
    public ParticleCurve? SizeOverLifetime { get; set; }

    /// <summary>Beside <see cref="SizeOverLifetime"/>, gives the height a curve of its own.</summary>
    [Authored]
    public ParticleCurve? SizeOverLifetimeY { get; set; }

    [Authored]
    public ParticleCurve StartRotation { get; set; } = ParticleCurve.Zero;

    [Authored]
    public ParticleCurve AngularVelocity { get; set; } = ParticleCurve.Zero;

    /// <summary>Turns the picture's right side the way the particle is moving.</summary>
    [Authored]
    public bool AlignToVelocity { get; set; }

    /// <summary>Evenly spaced tints.</summary>
    [Authored]
    public IReadOnlyList<Color> ColorOverLifetime { get; set; } = [];

    [Authored]
    public ParticleCurve AlphaOverLifetime { get; set; } = ParticleCurve.One;
}
