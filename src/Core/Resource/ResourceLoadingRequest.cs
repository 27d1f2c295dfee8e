namespace Core.ResourceSystem;

/// <summary>The loader's side of a request.</summary>
public class ResourceLoadingRequest<T> : ReadOnlyResourceRequest<T>
    where T : class
{
    /// <summary>Has the shape of a load callback. The user data is not kept.</summary>
    public void OnCompleted(T? loaded, object? userData = null)
    {
        obj = loaded;
        IsDone = true;
    }
}
