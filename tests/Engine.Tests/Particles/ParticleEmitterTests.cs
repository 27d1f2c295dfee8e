/*
 * Checks where particles are, how they look and how long they last, by reading them from the
 * emitter or by looking at pixels of a screenshot. Play builds one effect with a single emitter
 * from the attributes a test passes in, and returns before the effect has run a frame, so its time
 * starts with the test's own first step. Positions read from particles are in units, with y
 * growing downwards; a unit is a hundred pixels on screen.
 */
using SkiaSharp;

namespace Vyx.Engine.Tests.Particles;

public class ParticleEmitterTests
{
    /// <summary>
    /// Only the right half is painted, so the picture's edges show whether it was mirrored or
    /// shifted. The red is 0x80, leaving room to tell one layer from two added together.
    /// </summary>
    private const string RightHalfRed =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 20"><path d="M10 0h10v20H10z" fill="#800000"/></svg>""";

    /// <summary>
    /// The results are exact integrals over half of a one-second life. A velocityY from 0 to -8
    /// gives -4 × 0.5² = -1, and a speedModifier from 1 to 0 gives 4 × (0.5 - 0.125) = 1.5. Gravity
    /// adds 2 × 9.81 × 0.5² / 2 = 2.4525, untouched by the speedModifier. The ring starts at x =
    /// -3, half its width, and the negative speed brings it back by 1.
    /// </summary>
    [Theory]
    [InlineData("""startSpeed="4" direction="90" """, 0, 2)]
    [InlineData("""startSpeed="4" velocityX="2" velocityY="0 -8" """, 3, -1)]
    [InlineData("""startSpeed="4" speedModifier="1 0" """, 1.5, 0)]
    [InlineData("""gravityModifier="2" speedModifier="0" """, 0, 2.4525)]
    [InlineData("""shape="Ring" shapeScale="6 2" direction="180" startSpeed="-2" """, -2, 0)]
    public void AParticleIsInTheSamePlaceAfterHalfASecondAtAnyFrameRate(string settings, float x, float y)
    {
        // Adding up velocity frame by frame would give different places for 5 and 50 frames.
        foreach (var frames in (int[])[5, 50])
        {
            using var player = Play(settings, out var emitter);
            for (var i = 0; i < frames; i++)
            {
                player.Step(TimeSpan.FromSeconds(0.5 / frames));
            }

            Assert.InRange(Vector2.Distance(new Vector2(x, y), emitter.GetParticle(0)!.Value.Position), 0, 0.001);
        }
    }

    [Fact]
    public void SizeRotationAndColourFollowTheirCurvesOnGameTime()
    {
        using var player = Play("""
            startSize="2" sizeOverLifetime="0 3 1" sizeOverLifetimeY="1" startRotation="10" angularVelocity="40"
            startSpeed="1" direction="90" alignToVelocity="true" colorOverLifetime="red blue" alphaOverLifetime="1 0"
            """, out var emitter);
        Time.Scale = 2;
        // At double speed this is a quarter of the particle's life.
        player.Step(TimeSpan.FromSeconds(0.125));

        var particle = emitter.GetParticle(0)!.Value;
        // The three width keys lie at 0, 0.5 and 1, so a quarter gives 1.5, times the start size
        // of 2.
        Assert.Equal(new Vector2(3, 2), particle.Size);
        // 10 at the start, 40 × 0.25 = 10 from turning and 90 from the direction of flight.
        Assert.Equal(110, particle.Rotation, 0.01);
        Assert.Equal(new Color(0.75f, 0, 0.25f, 0.75f), particle.Color);
    }

    [Fact]
    public void ParticlesAreBornInTurnAndTheEffectGoesWithTheLast()
    {
        using var player = Play("""count="3" delay="0.2" duration="0.4" lifetime="0.3" """, out var emitter);
        var effect = player.Find("Effect");
        // Brief ends long before the others and must not take the effect with it; Hidden never
        // plays and must not hold it back.
        SceneObject.Create("Brief", effect).AddComponent<ParticleEmitter>().Lifetime = ParticleCurve.Parse("0.1");
        SceneObject.Create("Hidden", effect).AddComponent<ParticleEmitter>().Owner.SetActive(false);
        int[] AliveAfter(double seconds)
        {
            player.Wait(seconds);
            return [.. Enumerable.Range(0, 3).Where(index => emitter.GetParticle(index) != null)];
        }

        // Births are spread from the first to the last moment of the duration, at 0.2, 0.4 and 0.6
        // seconds, and each particle lives 0.3. At 0.45 the first two are alive, at 0.85 only the
        // third, and at 0.95 none, so the effect is gone.
        Assert.Empty(AliveAfter(0.15));
        Assert.Equal([0, 1], AliveAfter(0.3));
        Assert.Equal([2], AliveAfter(0.4));
        Assert.False(effect.IsDestroyed);
        player.Wait(0.1);
        Assert.True(effect.IsDestroyed);
    }

    [Fact]
    public void ABurstScattersOnASingleDrawOfTheHostsRandomSource()
    {
        using var player = Play("""count="40" direction="0..360" startSpeed="1..2" """, out var emitter);
        player.Step(TimeSpan.FromSeconds(0.1));

        var places = Enumerable.Range(0, 40).Select(index => emitter.GetParticle(index)!.Value.Position).ToList();
        // After 0.1 seconds at speeds from 1 to 2, distances lie between 0.1 and 0.2. The checks
        // after this one ask for both slow and fast particles, and for directions that nearly
        // cancel out.
        Assert.All(places, place => Assert.InRange(place.Length(), 0.099, 0.201));
        Assert.Contains(places, place => place.Length() < 0.13);
        Assert.Contains(places, place => place.Length() > 0.17);
        Assert.InRange(places.Aggregate(Vector2.Add).Length() / 40, 0, 0.02);

        // The device's source must be exactly one draw ahead of a fresh one with the same seed,
        // however many particles are born, so that effects shift later random results by a fixed
        // amount.
        var untouched = new Random(1);
        untouched.Next();
        Assert.Equal(untouched.Next(), player.Device.Random.Next());
    }

    /// <summary>
    /// The emitter stands at x = 360, and the painted half of a 100 pixel picture covers 360 to
    /// 410. The parent's scale counts only with scalingMode Hierarchy. Origin "0 0.5" puts the left
    /// edge on the emitter, moving the painted half to 410 to 460. A half turn about y mirrors the
    /// picture unless unmirrored is set.
    /// </summary>
    [Theory]
    [InlineData("", 0, 360, 410)]
    [InlineData("""scalingMode="Hierarchy" """, 0, 360, 460)]
    [InlineData("""origin="0 0.5" """, 0, 410, 460)]
    [InlineData("", 180, 310, 360)]
    [InlineData("""unmirrored="true" """, 180, 360, 410)]
    public void AUnitIsAHundredOnScreenUnderAParentOfDoubleSize(string settings, float rotationY, int left, int right)
    {
        using var player = Play(settings, out _);
        var parent = player.Find("Effect").Transform;
        (parent.Scale, parent.RotationY) = (new Vector2(2), rotationY);

        using var picture = player.Screenshot();
        var lit = Enumerable.Range(0, Screen.Width).Where(x => picture.GetPixel(x, 640).Red >= 0x40).ToList();
        // The last lit column is included in the picture, so adding 1 gives its right edge.
        Assert.Equal((left, right), (lit[0], lit[^1] + 1));
    }

    [Theory]
    [InlineData(false, 385)]
    [InlineData(true, 585)]
    public void AnEffectGoesAlongWithItsFigureOnlyWhenAsked(bool follows, int x)
    {
        using var player = Play("", out _);
        // The canvas itself becomes the figure, with the effect as its child. The lunge draws the
        // figure 200 to the right, which takes the effect from 385 to 585 only if it follows.
        var animator = player.Find("Canvas").AddComponent<SpriteRenderer>().Owner.AddComponent<Animator>();
        animator.States = [new() { Name = "Lunge", Keys = [new() { Offset = new Vector2(200, 0) }] }];
        animator.Play("Lunge");
        player.Find("Effect").RequireComponent<ParticleEffect>().FollowsFigure = follows;

        using var picture = player.Screenshot();
        Assert.Equal(0x80, picture.GetPixel(x, 640).Red);
    }

    /// <summary>
    /// Both particles lie in the same place: added up, 0x80 + 0x80 is capped at 0xff, while
    /// ordinary drawing covers red with the same red.
    /// </summary>
    [Theory]
    [InlineData(false, 0x80)]
    [InlineData(true, 0xff)]
    public void OnlyAdditiveParticlesBrightenEachOther(bool additive, byte red)
    {
        using var player = Play($"""count="2" additive="{additive}" """, out _);
        using var picture = player.Screenshot();
        Assert.Equal(new SKColor(red, 0, 0), picture.GetPixel(385, 640));
    }

    [Fact]
    public void APlayingEmitterAllocatesNothing()
    {
        using var player = Play("""count="20" direction="0..360" startSpeed="1" color="red" alphaOverLifetime="1 0" """, out _);
        using var bitmap = new SKBitmap(72, 128);
        using var surface = new SKCanvas(bitmap);
        long BytesOfAFrame()
        {
            player.Device.Clock.Advance(Player.FrameTime);
            var before = GC.GetAllocatedBytesForCurrentThread();
            player.Application.RunFrame();
            player.Application.Screen.Draw(surface, new Vector2(72, 128));
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Early frames may allocate while code is compiled and buffers grow, so one frame of the
        // ten without allocation is enough.
        Assert.Equal(0, Enumerable.Range(0, 10).Min(_ => BytesOfAFrame()));
    }

    [Theory]
    [InlineData("")]
    [InlineData("1..2..3")]
    [InlineData("0 1..2")]
    public void ABadCurveIsRefused(string text) => Assert.Throws<FormatException>(() => ParticleCurve.Parse(text));

    private static Player Play(string settings, out ParticleEmitter emitter)
    {
        var player = Player.InScene("""<Object name="Canvas"><canvas/></Object>""", new()
        {
            ["Half.svg"] = RightHalfRed,
            ["Effect.xml"] = $"""
                <Object><particleEffect/><Object><particleEmitter sprite="Half" {settings}/></Object></Object>
                """,
        });
        // The canvas gets its first frame before the effect exists, so that frame does not count
        // towards the effect's age.
        player.Step();
        var effect = player.Device.Content.Load<Prefab>("Effect")!.Instantiate(player.Find("Canvas"));
        emitter = effect.Children[0].RequireComponent<ParticleEmitter>();
        return player;
    }
}
