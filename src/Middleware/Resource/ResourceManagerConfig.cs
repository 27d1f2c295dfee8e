/*
 * Supplies the resource manager with its paths and version numbers. The server root and the target
 * version are kept in SaveDataManager.InMemoryData, the current version in
 * SaveDataManager.GameData, and each has a default for when nothing is stored.
 */
using Core.ResourceSystem;
using Core.SaveData;

namespace Middleware.ResourceSystem;

public sealed class ResourceManagerConfig : ResourceManager.IConfig
{
    private const string Platform = "Android";
    private const string ServerPathKey = "ResourceManager.ServerPath";
    private const string VersionKey = "ResourceManager.Version";
    private const string TargetVersionKey = "ResourceManager.TargetVersion";

    private ResourceManagerConfig()
    {
    }

    public static ResourceManagerConfig Instance { get; } = new();

    /// <summary>The address at which the engine serves the content's "Package" folder.</summary>
    public string StreamingAssetPath => $"jar:file://{Application.Current.DataPath}!/assets/";

    public string AssetBundleServerRootPath
    {
        // Until a root is set, bundles are looked for in the application's own package.
        get => SaveDataManager.InMemoryData.GetString(ServerPathKey, StreamingAssetPath);
        set => SaveDataManager.InMemoryData.SetString(ServerPathKey, value);
    }

    /// <summary>
    /// Joined anew on each read, so a changed root takes effect at once.
    /// </summary>
    public string AssetBundleServerPath => ResourcePath.Join(AssetBundleServerRootPath, Platform);

    /// <summary>
    /// The same word as the last part of AssetBundleServerPath, so the folder and the manifest in
    /// it must be named alike.
    /// </summary>
    public string AssetBundleManifestName => Platform;

    /// <summary>
    /// Built on the package path, so it does not move when the server root is changed.
    /// </summary>
    public string BlankWebRequestPath => ResourcePath.Join(StreamingAssetPath, "BlankWebRequest.txt");

    public int CurrentResourceVersion
    {
        get => SaveDataManager.GameData.GetInt(VersionKey, CurrentResourceVersion_Default);
        set => SaveDataManager.GameData.SetInt(VersionKey, value);
    }

    public int CurrentResourceVersion_Default => 0;

    public int TargetResourceVersion
    {
        get => SaveDataManager.InMemoryData.GetInt(TargetVersionKey, TargetResourceVersion_Default);
        set => SaveDataManager.InMemoryData.SetInt(TargetVersionKey, value);
    }

    /// <summary>
    /// Differs from the current version's default of 0, so the two versions are unequal while
    /// neither is stored.
    /// </summary>
    public int TargetResourceVersion_Default => -1;

    public void OnCreated()
    {
    }
}
