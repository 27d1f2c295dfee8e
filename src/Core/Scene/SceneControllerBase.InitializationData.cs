namespace Core.SceneSystem;

public abstract partial class SceneControllerBase
{
    /// <summary>What a screen is created with. Each links to the one before, and back requests walk that chain.</summary>
    public interface ISceneInitializationData
    {
        /// <summary>The screen to go back to. Left empty, it becomes the screen from which this one is first asked for.</summary>
        ISceneInitializationData? LastSceneInitializationData { get; set; }

        Type? SceneControllerType { get; set; }

        bool CanBeLoadedAsLastScene { get; set; }
    }

    /// <summary>For a screen without parameters, and a base for the data of those that have some.</summary>
    public class SceneInitializationData_Default : ISceneInitializationData
    {
        public ISceneInitializationData? LastSceneInitializationData { get; set; }

        public Type? SceneControllerType { get; set; }

        public bool CanBeLoadedAsLastScene { get; set; } = true;
    }
}
