/*
 * Holds the battle figures in the content to what battles rely on: four states in a fixed order,
 * no children, a place on the parent's centre, and an attack that reports its end once.
 */
namespace Vyx.Engine.Tests.Battle;

public class FigureTests
{
    [Fact]
    public void EveryFigureStandsOnItsParentsCentreHasTheFourStatesAndEndsItsAttack()
    {
        using var player = Player.InScene("""<Object name="Base" rect="100 300 200 80"><canvas/></Object>""");
        var paths = Repository.Content.AssetPaths.Where(path => path.StartsWith("Battle/Character/", StringComparison.Ordinal));
        // Assert.All passes on an empty list, so a moved folder would otherwise go unnoticed.
        Assert.NotEmpty(paths);
        Assert.All(paths, path =>
        {
            var figure = Repository.Content.Load<Prefab>(path)!.Instantiate(player.Find("Base"));
            var (animator, receiver) = (figure.RequireComponent<Animator>(), figure.AddComponent<AttackEndCounter>());
            Assert.Equal(["Wait_R", "Walk_R", "Atk_R", "Damage1_R"], animator.States.Select(state => state.Name));
            Assert.Empty(figure.Children);
            Assert.InRange(figure.Transform.AnchoredPosition.Length(), 0, 0.1);

            animator.Play("Atk_R");
            player.Wait(0.4);
            // The end must come after 0.4 s and by 0.6 s.
            Assert.Equal(0, receiver.Count);
            player.Wait(0.2);
            Assert.Equal(1, receiver.Count);
        });
    }

    private sealed class AttackEndCounter : Component
    {
        public int Count { get; private set; }

        /// <summary>
        /// Reached through the message of an animation event, so its name must match the one the
        /// figures send.
        /// </summary>
        public void OnAnimeEnd() => Count++;
    }
}
