using SkiaSharp;

namespace Vyx.Engine;

/// <summary>
/// Plays its particles once from its object's pivot, on game time, then disables itself. It stores none of them: each is worked
/// out from one seed and the time, so it takes the same path at any frame rate and costs nothing in a frame that is not drawn.
/// </summary>
public sealed partial class ParticleEmitter : Graphic
{
    public const float ScreenUnitsPerUnit = 100;

    private static readonly SKSamplingOptions sSmooth = new(SKFilterMode.Linear);

    private uint mSeed;
    private float mTime;

    protected internal override void OnCreate() => mSeed = (uint)Application.Current.Host.Random.Next();

    protected internal override void OnAnimate()
    {
        Set(ref mTime, mTime + Time.DeltaTime);
        if (IsSpent())
        {
            Enabled = false;
            Owner.GetComponentInParents<ParticleEffect>()?.OnEmitterFinished();
        }
    }

    internal override void Draw(Painter painter, Rect box)
    {
        if (Sprite == null)
        {
            return;
        }

        // One bitmap of the picture's own size serves particles of every size.
        var image = painter.Bitmap(Sprite, Sprite.Size);
        var toSurface = ToSurface(painter, box);
        var facing = new Vector2(Unmirrored && toSurface.GetDeterminant() < 0 ? -1 : 1, 1);
        var quad = new Rect(-Origin, Vector2.One).ToSkia();
        for (var i = 0; i < Count; i++)
        {
            if (GetParticle(i) is { } particle)
            {
                painter.Matrix = Matrix3x2.CreateScale(particle.Size * facing)
                    * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation))
                    * Matrix3x2.CreateTranslation(particle.Position)
                    * toSurface;
                var paint = painter.ImagePaint(particle.Color, Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver);
                painter.Surface.DrawImage(image, quad, sSmooth, paint);
            }
        }
    }

    private bool IsSpent()
    {
        for (var i = Count - 1; i >= 0; i--)
        {
            var dice = new ParticleDice(mSeed, i);
            var (age, lifetime) = Life(i, ref dice);
            if (age < lifetime)
            {
                return false;
            }
        }

        return true;
    }

    private Matrix3x2 ToSurface(Painter painter, Rect box)
    {
        var matrix = Matrix3x2.CreateTranslation(Transform.PivotPoint(box.Size)) * painter.Matrix;
        var scale = new Vector2(ScreenUnitsPerUnit);
        if (ScalingMode == ParticleScalingMode.Local)
        {
            var inherited = new Vector2(float.Hypot(matrix.M11, matrix.M12), float.Hypot(matrix.M21, matrix.M22));
            scale *= Vector2.Abs(Transform.Scale) * painter.Density / Vector2.Max(inherited, new Vector2(1e-6f));
        }

        return Matrix3x2.CreateScale(scale) * matrix;
    }
}
