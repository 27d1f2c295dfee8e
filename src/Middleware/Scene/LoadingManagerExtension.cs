/*
 * Lets callers name a loading effect by SceneLoadingType: each overload looks the effect up in a
 * dictionary and passes it to the LoadingManager method that takes an ILoadingEffect. The title
 * screen goes another way, through a callback that the game installs.
 */
using Core.SceneSystem;
using static Core.SceneSystem.SceneControllerBase;

namespace Middleware.SceneSystem;

/// <summary>Changes screens with an effect that is chosen by its type.</summary>
public static class LoadingManagerExtension
{
    /// <summary>
    /// The effect objects are built once and reused for later loads. A type added to the enum needs
    /// an entry here too.
    /// </summary>
    private static readonly AppLocal<Dictionary<SceneLoadingType, ILoadingEffect>> mLoadingEffectDictionary =
        new(() => new() { [SceneLoadingType.None] = new LoadingEffect_None() });

    private static readonly AppLocal<Action<SceneLoadingType>?> sOnLoadTitleSceneCallback = new();

    /// <summary>The game sets this, so that the layers below it can return to a title screen that they do not know.</summary>
    public static Action<SceneLoadingType>? OnLoadTitleSceneCallback
    {
        get => sOnLoadTitleSceneCallback.Value;
        set => sOnLoadTitleSceneCallback.Value = value;
    }

    public static void LoadSceneAsync(this LoadingManager manager, SceneLoadingType type, ISceneInitializationData data) =>
        manager.LoadSceneAsync(EffectOf(type), data);

    public static void LoadSceneAsync(this LoadingManager manager, SceneLoadingType type, Type controllerType) =>
        manager.LoadSceneAsync(EffectOf(type), controllerType);

    public static void LoadSceneAsync<T>(
        this LoadingManager manager, SceneLoadingType type, ISceneInitializationData? data = null)
        where T : SceneControllerBase => manager.LoadSceneAsync<T>(EffectOf(type), data);

    public static void LoadLastSceneAsync(this LoadingManager manager, SceneLoadingType type) =>
        manager.LoadLastSceneAsync(EffectOf(type));

    /// <summary>
    /// Leaves the whole change of screen to the callback, and does nothing while none is set.
    /// </summary>
    public static void LoadTitleScene(this LoadingManager manager, SceneLoadingType type) =>
        OnLoadTitleSceneCallback?.Invoke(type);

    /// <summary>
    /// A type without an entry throws KeyNotFoundException, before the manager is asked to load
    /// anything.
    /// </summary>
    private static ILoadingEffect EffectOf(SceneLoadingType type) => mLoadingEffectDictionary.Value[type];
}
