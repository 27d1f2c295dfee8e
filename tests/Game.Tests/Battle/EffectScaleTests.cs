/*
 * Checks EffectScale.Resize, which turns particle settings given in screen units into world units,
 * at a hundred to one. The first test resizes a small nested emitter and compares one particle
 * with figures worked out by hand. The second plays the real battle effects and bounds how large
 * their particles grow, how far they travel and how long the effect lives.
 */
using Game.Battle;

namespace Vyx.Game.Tests;

public class EffectScaleTests
{
    /// <summary>
    /// Ten steps of 0.05 make half a second, so a speed of 200 becomes 2 and carries the particle
    /// to 1. Factors such as sizeOverLifetime are not divided: 0 to 4 is 2 halfway, which doubles
    /// 0.5 to 1. In the Hierarchy row speed and size stay as given, but gravity still shrinks from
    /// 800 to 8, and 8 × 9.81 × 0.5² / 2 is 9.81.
    /// </summary>
    [Theory]
    [InlineData("""startSpeed="200" """, 1, 0, 0.01, 0.01)]
    [InlineData("""shape="Ring" shapeScale="300" startSize="50..50" startSizeY="20" """, 1.5, 0, 0.5, 0.2)]
    [InlineData("""velocityX="400" velocityY="200 200" speedModifier="50" """, 1, 0.5, 0.01, 0.01)]
    [InlineData("""startSize="50" sizeOverLifetime="0 4" sizeOverLifetimeY="3" """, 0, 0, 1, 1.5)]
    [InlineData("""scalingMode="Hierarchy" startSpeed="2" startSize="3" gravityModifier="800" """, 1, 9.81, 3, 3)]
    public void ANestedEmitterIsConvertedOnce(string settings, float x, float y, float width, float height)
    {
        using var player = Player.InScene($"""
            <Object name="Effect"><Object><Object name="Emitter"><particleEmitter {settings}/></Object></Object></Object>
            """);
        EffectScale.Resize(player.Find("Effect"));
        var emitter = player.Find("Emitter").RequireComponent<ParticleEmitter>();
        for (var i = 0; i < 10; i++)
        {
            player.Step(TimeSpan.FromSeconds(0.05));
        }

        var (position, size, _, _) = emitter.GetParticle(0)!.Value;
        Assert.Equal([x, y, width, height], [position.X, position.Y, size.X, size.Y], (a, b) => Math.Abs(a - b) < 0.001);
    }

    [Fact]
    public void EveryEffectStaysNearItsFigureAndIsGoneWithinASecond()
    {
        using var player = Player.InScene();
        var paths = Repository.Content.AssetPaths.Where(path => path.StartsWith("Battle/Effect/", StringComparison.Ordinal));
        Assert.NotEmpty(paths);
        Assert.All(paths, path =>
        {
            var effect = Repository.Content.Load<Prefab>(path)!.Instantiate();
            EffectScale.Resize(Assert.Single(effect.Children));
            // Gathered before the first step, because the effect destroys itself while the frames
            // run.
            var emitters = effect.Subtree().SelectMany(node => node.Components).OfType<ParticleEmitter>().ToList();
            var particles = new List<Particle>();
            for (var frame = 0; frame < 60; frame++)
            {
                player.Step();
                particles.AddRange(emitters.SelectMany(ParticlesOf));
            }

            Assert.True(effect.IsDestroyed);
            // Max throws on an empty list, so an effect that emits nothing fails here too.
            Assert.InRange(particles.Max(particle => particle.Size.Length()) * ParticleEmitter.ScreenUnitsPerUnit, 80, 400);
            Assert.InRange(particles.Max(particle => particle.Position.Length()) * ParticleEmitter.ScreenUnitsPerUnit, 0, 420);
        });
    }

    /// <summary>
    /// GetParticle returns a nullable value, and OfType drops the nulls as it unwraps the rest.
    /// </summary>
    private static IEnumerable<Particle> ParticlesOf(ParticleEmitter emitter) =>
        Enumerable.Range(0, emitter.Count).Select(emitter.GetParticle).OfType<Particle>();
}
