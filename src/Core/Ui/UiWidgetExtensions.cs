using Core.ResourceSystem;

namespace Core.Ui;

public static class UiWidgetExtensions
{
    /// <summary>Instantiates a UI asset at the top of the scene and builds a typed widget over it.</summary>
    public static ReadOnlyResourceRequest<T> CreateAsync<T>(
        string assetBundlePath, string assetPath, Func<SceneObject?, T?> onCreated)
        where T : class => CreateAsync(assetBundlePath, assetPath, null, onCreated);

    /// <param name="onCreated">Receives null when the asset cannot be loaded.</param>
    public static ReadOnlyResourceRequest<T> CreateAsync<T>(
        string assetBundlePath, string assetPath, SceneObject? parent, Func<SceneObject?, T?> onCreated)
        where T : class
    {
        var request = new ResourceLoadingRequest<T>();
        var instance = ResourceManager.Instance.CreateInstanceAsync<SceneObject>(assetBundlePath, assetPath, parent);
        instance.UserData = new RequestUserData<T>(request, onCreated);
        instance.OnCompletedEvent += OnInstanceCreated<T>;
        return request;
    }

    /// <summary>The <see cref="CreateAsync{T}(string, string, Func{SceneObject, T})"/> of every typed popup.</summary>
    public static ReadOnlyResourceRequest<T> CreatePopupAsync<T>(string assetPath, Func<SceneObject, T> construct)
        where T : PopupWidgetBase =>
        CreateAsync("", assetPath, root => construct(root ?? throw new InvalidOperationException($"There is no {assetPath}.")));

    /// <summary>Copies a widget's object, as the last child of the same parent.</summary>
    public static T Clone<T>(this T prototype)
        where T : UiWidgetBase =>
        UiWidgetUtility.GetWidget<T>(prototype.SceneObjectInstance.Clone(prototype.SceneObjectInstance.Parent));

    private static void OnInstanceCreated<T>(ReadOnlyResourceRequest<SceneObject> instance)
        where T : class
    {
        var (request, onCreated) = (RequestUserData<T>)instance.UserData!;
        request.OnCompleted(onCreated(instance.asset), null);
    }

    private sealed record RequestUserData<T>(ResourceLoadingRequest<T> Request, Func<SceneObject?, T?> OnCreatedCallback)
        where T : class;
}
