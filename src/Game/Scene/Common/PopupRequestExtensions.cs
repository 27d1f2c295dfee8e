using Core.ResourceSystem;

namespace Game.Scene;

public static class PopupRequestExtensions
{
    /// <summary>Initialises the popup once it exists, and hands it over. A routine may yield the result to wait.</summary>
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
