/*
 * Provides the blank screen that stands as the current one until another has loaded. Its load and
 * unload routines only wait a step, and its controllers start out with one shared data object.
 */
namespace Core.SceneSystem;

public abstract partial class SceneControllerBase
{
    /// <summary>A screen that shows nothing.</summary>
    public sealed class SceneControllerEmpty : SceneControllerBase
    {
        private static readonly AppLocal<SceneInitializationData_Empty> sEmptyInitializationData = new(() => new());

        public SceneControllerEmpty() => InitializationData = EmptyInitializationData;

        public static ISceneInitializationData EmptyInitializationData => sEmptyInitializationData.Value;

        public override IEnumerator OnLoad_IE()
        {
            yield return null;
        }

        public override IEnumerator OnUnload_IE()
        {
            yield return null;
        }

        /// <summary>The end of every chain of screens: it links to itself.</summary>
        public sealed class SceneInitializationData_Empty : SceneInitializationData_Default
        {
            public SceneInitializationData_Empty()
            {
                SceneControllerType = typeof(SceneControllerEmpty);
                // The link is not null, so a request for this data leaves it as it is. A walk
                // along the chain must therefore stop at a repeat.
                LastSceneInitializationData = this;
            }
        }
    }
}
