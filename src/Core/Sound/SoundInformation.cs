using Core.ResourceSystem;

namespace Core.SoundSystem;

/// <summary>One registered sound. Its clip is loaded when it is first played.</summary>
public sealed class SoundInformation
{
    public required string AssetBundleName { get; init; }

    /// <summary>The clip's asset path.</summary>
    public required string Name { get; init; }

    public required int Id { get; init; }

    public required SoundType SoundType { get; init; }

    public required bool IsLoop { get; init; }

    /// <summary>A smaller number is more important.</summary>
    public required int Priority { get; init; }

    public AudioClip? Clip { get; private set; }

    /// <summary>Calls back at once if the clip is there, and otherwise after the attempt to load it, even a failed one.</summary>
    public void OnAudioClipLoaded(Action<SoundInformation> callback)
    {
        if (Clip != null)
        {
            callback(this);
            return;
        }

        ResourceManager.Instance.LoadAssetAsync<AudioClip>(AssetBundleName, Name).OnCompletedEvent += request =>
        {
            Clip = request.asset;
            callback(this);
        };
    }

    public void UnloadAudioClip() => Clip = null;
}
