/*
 * Works out a particle's state from the seed, its index and the emitter's time, keeping nothing
 * between calls. GetParticle takes age and lifetime from Life, then combines Travel, SizeAt and
 * ColorAt into the result. All random choices come from one ParticleDice passed along by
 * reference, so the order of the rolls is part of the outcome: adding, removing or moving one
 * changes the later ones.
 */
namespace Vyx.Engine;

public sealed partial class ParticleEmitter
{
    private const float Gravity = 9.81f;
    private const int TravelSteps = 8;

    /// <summary>The particle with that number as it is now, or null before its birth and after its death.</summary>
    public Particle? GetParticle(int index)
    {
        var dice = new ParticleDice(mSeed, index);
        var (age, lifetime) = Life(index, ref dice);
        // A lifetime of zero or less also ends here, so the division below never meets one.
        if (age < 0 || age >= lifetime)
        {
            return null;
        }

        var (order, progress) = (OrderOf(index), age / lifetime);
        var (sin, cos) = float.SinCosPi(Direction.Evaluate(order, dice.Spread) / 180);
        var heading = new Vector2(cos, sin);
        // The ring's heading is halved because ShapeScale is a full width and height. Only the box
        // takes a roll here.
        var birthplace = ShapeScale * (Shape == ParticleShape.Ring ? heading / 2 : new(dice.Spread - 0.5f, dice.Roll() - 0.5f));
        var launch = heading * StartSpeed.Evaluate(order, dice.Roll());
        var (shift, velocity, turn) = Travel(launch, age, progress, ref dice);

        var rotation = StartRotation.Evaluate(order, dice.Roll()) + turn;
        if (AlignToVelocity)
        {
            rotation += float.Atan2Pi(velocity.Y, velocity.X) * 180;
        }

        return new Particle(birthplace + shift, SizeAt(order, progress, dice.Roll()), rotation, ColorAt(progress, dice.Roll()));
    }

    /// <summary>
    /// With five particles, index 2 gives 2 / 4 = 0.5. A lone particle gets 0 instead of dividing
    /// by zero.
    /// </summary>
    private float OrderOf(int index) => Count > 1 ? index / (Count - 1f) : 0;

    /// <summary>
    /// Must take the first roll of fresh dice, as IsSpent also calls it that way and has to get the
    /// same lifetime.
    /// </summary>
    private (float Age, float Lifetime) Life(int index, ref ParticleDice dice) =>
        (mTime - Delay - (Duration * OrderOf(index)), Lifetime.Evaluate(OrderOf(index), dice.Roll()));

    /// <summary>Sums the motion over the life so far, sampling the curves in the middle of each step.</summary>
    private (Vector2 Shift, Vector2 Velocity, float Turn) Travel(Vector2 launch, float age, float progress, ref ParticleDice dice)
    {
        var (xChance, yChance, speedChance, turnChance) = (dice.Roll(), dice.Roll(), dice.Roll(), dice.Roll());
        var (shift, velocity, turn) = (Vector2.Zero, launch, 0f);
        for (var step = 0; step < TravelSteps; step++)
        {
            // At progress 0.8 the samples lie at 0.05, 0.15 and so on up to 0.75.
            var at = progress * (step + 0.5f) / TravelSteps;
            var drift = new Vector2(VelocityX.Evaluate(at, xChance), VelocityY.Evaluate(at, yChance));
            velocity = (launch + drift) * (SpeedModifier?.Evaluate(at, speedChance) ?? 1);
            shift += velocity * age / TravelSteps;
            turn += AngularVelocity.Evaluate(at, turnChance) * age / TravelSteps;
        }

        // Gravity is added after the loop in closed form, so SpeedModifier leaves it alone.
        var fall = new Vector2(0, Gravity * GravityModifier * age);
        return (shift + (fall * age / 2), velocity + fall, turn);
    }

    private Vector2 SizeAt(float order, float progress, float chance)
    {
        var width = StartSize.Evaluate(order, chance);
        // A 200 by 100 sprite with width 3 gets height 1.5.
        var height = StartSizeY?.Evaluate(order, chance) ?? (Sprite == null ? width : width * Sprite.Size.Y / Sprite.Size.X);
        return SizeOverLifetime is { } growth
            ? new(width * growth.Evaluate(progress, chance), height * (SizeOverLifetimeY ?? growth).Evaluate(progress, chance))
            : new(width, height);
    }

    private Color ColorAt(float progress, float chance)
    {
        var color = Color with { A = Color.A * AlphaOverLifetime.Evaluate(progress, chance) };
        if (ColorOverLifetime.Count < 2)
        {
            return ColorOverLifetime is [var only] ? color * only : color;
        }

        // Blending reads index + 1, so it needs the two tints ensured above.
        var (index, blend) = ParticleCurve.Locate(progress, ColorOverLifetime.Count);
        return color * Color.Lerp(ColorOverLifetime[index], ColorOverLifetime[index + 1], blend);
    }
}
