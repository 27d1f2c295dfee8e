/*
 * Hands the tracking manager its API key, read from the host's settings on each access.
 */
using Core.TrackingSystem;

namespace Middleware.TrackingSystem;

public sealed class TrackingManagerConfig : TrackingManager.IConfig
{
    private TrackingManagerConfig()
    {
    }

    public static TrackingManagerConfig Instance { get; } = new();

    public string ApiKey => Application.Current.Host.Settings["AttributionApiKey"];
}
