using Core.ResourceSystem;

namespace Game.Scene;

public static class PopupRequestExtensions
{
    /// <summary>Initialises the popup when it has been created, and hands it over. A routine may yield the result to wait for that.</summary>
    public static ReadOnlyResourceRequest<T> OnReady<T>(this ReadOnlyResourceRequest<T> request, Action<T> use)
        where T : PopupWidgetBase
    {
        request.OnCompletedEvent += created =>
        {
            created.asset!.Initialize();
            use(created.asset);
        };
        return request;
    }
}
