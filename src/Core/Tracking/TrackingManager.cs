/*
 * Owns the attribution back end and controls how long its configuration lasts. CreateInstance must
 * come first, then Initialize, which reads the configuration and may be repeated. Reset takes down
 * the receiver but leaves the manager usable, while Dispose also clears the instance and the
 * configuration.
 */
namespace Core.TrackingSystem;

/// <summary>Starts the install-attribution service at every initialisation. The client sends it no events of its own.</summary>
public sealed class TrackingManager : IDisposable
{
    private static readonly AppLocal<TrackingManager?> sInstance = new();

    private TrackingManager()
    {
    }

    public interface IConfig
    {
        string ApiKey { get; }
    }

    public static TrackingManager Instance => sInstance.Value!;

    private ITrackingManagerInternal InternalInstance { get; } = new TrackingManagerInternal_Attribution();

    public static void CreateInstance(IConfig config)
    {
        Config.Instance = config;
        sInstance.Value = new TrackingManager();
    }

    /// <summary>
    /// Does nothing when no manager exists, so a second call is harmless.
    /// </summary>
    public static void DestroyInstance() => sInstance.Value?.Dispose();

    public void Initialize() => InternalInstance.Initialize();

    public void Reset() => InternalInstance.Reset();

    public void Dispose()
    {
        InternalInstance.Finish();
        sInstance.Value = null;
        Config.Instance = null!;
    }
}
