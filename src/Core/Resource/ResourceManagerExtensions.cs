namespace Core.ResourceSystem;

public static class ResourceManagerExtensions
{
    /// <summary>Loads a layout and clones it under the parent. A missing layout completes the request with null.</summary>
    /// <typeparam name="T"><see cref="SceneObject"/>, or a component of the layout's root.</typeparam>
    public static ReadOnlyResourceRequest<T> CreateInstanceAsync<T>(
        this ResourceManager manager, string bundlePath, string assetPath, SceneObject? parent = null)
        where T : class
    {
        var request = new ResourceLoadingRequest<T>();
        manager.LoadAssetAsync<Prefab>(
            bundlePath,
            assetPath,
            (prefab, _) => request.OnCompleted(prefab == null ? null : CreateInstance<T>(prefab, parent)));
        return request;
    }

    /// <returns>Null, with nothing cloned, when the layout's root is no <typeparamref name="T"/> and has none.</returns>
    public static T? CreateInstance<T>(Prefab prefab, SceneObject? parent)
        where T : class => As<T>(prefab.Roots[0]) == null ? null : As<T>(prefab.Instantiate(parent));

    private static T? As<T>(SceneObject root)
        where T : class => root as T ?? root.GetComponent<T>();
}
