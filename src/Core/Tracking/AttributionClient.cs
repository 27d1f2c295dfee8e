namespace Core.TrackingSystem;

/// <summary>The attribution service as its adapter sees it. Nothing leaves the machine: the answers are the source's.</summary>
internal sealed class AttributionClient(string apiKey)
{
    public void Connect() => AttributionSource.Current.Connect(apiKey);

    /// <summary>Calls back in the next frame.</summary>
    public void RequestDeferredDeepLink(Action<IReadOnlyDictionary<string, string>> callback) =>
        Application.Current.Post(() => callback(AttributionSource.Current.DeepLinkData));
}
