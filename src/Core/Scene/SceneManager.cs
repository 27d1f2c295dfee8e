using Core.Framework;
using static Core.SceneSystem.SceneControllerBase;

namespace Core.SceneSystem;

public static class SceneManager
{
    private static readonly AppLocal<SceneControllerBase> sCurrentSceneController = new(() => EmptySceneController);

    /// <summary>Only the loading manager sets it. It is null just for the instant between an unload and the next load.</summary>
    public static SceneControllerBase CurrentSceneController
    {
        get => sCurrentSceneController.Value;
        set => sCurrentSceneController.Value = value;
    }

    public static SceneControllerBase CreateSceneController(ISceneInitializationData data)
    {
        var type = data.SceneControllerType ?? throw new ArgumentException("The data names no controller.", nameof(data));
        var controller = ReflectionExtensions.ExecuteConstructor<SceneControllerBase>(type);
        controller.InitializationData = data;
        return controller;
    }
}
