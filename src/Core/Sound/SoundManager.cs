using System.IO.Hashing;
using System.Text;
using Core.Engine;

namespace Core.SoundSystem;

/// <summary>Plays registered sounds by id: one piece of music at a time, and effects and voices on top of it.</summary>
public sealed partial class SoundManager
{
    private static readonly AppLocal<SoundManager?> sInstance = new();

    private readonly Dictionary<int, SoundInformation> mSoundInformationDictionary = [];
    private readonly Dictionary<int, List<SoundInformation>> mSoundCategoryDicitionary = [];
    private readonly SceneObject mRoot = PersistentObject.Create<AudioListener>("SoundManager").Owner;
    private readonly AudioSourcePool[] mAudioSourcePoolList;
    private SoundInformation? mPlayingSoundInformation;

    // A battle goes back and forth between two pieces, so the one before the current piece stays synthesised. Any
    // earlier one gives its ten megabytes back at once, rather than whenever a full collection comes across it.
    private AudioClip? mPreviousMusic;

    private SoundManager(IConfig config)
    {
        mAudioSourcePoolList =
        [
            new(mRoot, "BGM", config.PoolSize_Bgm),
            new(mRoot, "SFX", config.PoolSize_Sfx),
            new(mRoot, "Voice", config.PoolSize_Voice),
        ];
        PlayInternal = [PlayBgmInternal, PlaySfxInternal, PlayVoiceInternal];
    }

    public interface IConfig
    {
        int PoolSize_Bgm { get; }

        int PoolSize_Sfx { get; }

        int PoolSize_Voice { get; }

        /// <summary>The place to register sounds.</summary>
        void OnCreated();
    }

    public static SoundManager Instance => sInstance.Value!;

    public bool IsBgmMute
    {
        get => PoolOf(SoundType.Bgm).IsMute;
        set => PoolOf(SoundType.Bgm).IsMute = value;
    }

    public bool IsSfxMute
    {
        get => PoolOf(SoundType.Sfx).IsMute;
        set => PoolOf(SoundType.Sfx).IsMute = value;
    }

    private Action<SoundInformation>[] PlayInternal { get; }

    public static void CreateInstance(IConfig config)
    {
        Config.Instance = config;
        sInstance.Value = new SoundManager(config);
        config.OnCreated();
    }

    public static void DestroyInstance()
    {
        sInstance.Value?.mRoot.Destroy();
        sInstance.Value = null;
        Config.Instance = null!;
    }

    /// <summary>The id that a registration of this clip gets, the same in every run.</summary>
    public static int IdOf(string bundleName, string assetPath) =>
        unchecked((int)XxHash32.HashToUInt32(Encoding.UTF8.GetBytes($"{bundleName}##{assetPath}")));

    /// <summary>A clip that is registered again keeps its id, and the type, loop and priority of the first time.</summary>
    public int RegisterSoundInformation(
        string bundleName, string assetPath, SoundType type, int categoryId, bool loop, int priority)
    {
        var sound = new SoundInformation
        {
            AssetBundleName = bundleName,
            Name = assetPath,
            Id = IdOf(bundleName, assetPath),
            SoundType = type,
            IsLoop = loop,
            Priority = priority,
        };
        if (mSoundInformationDictionary.TryAdd(sound.Id, sound))
        {
            mSoundCategoryDicitionary.TryAdd(categoryId, []);
            mSoundCategoryDicitionary[categoryId].Add(sound);
        }

        return sound.Id;
    }

    /// <summary>The first time, a sound starts only once its clip has loaded.</summary>
    /// <exception cref="KeyNotFoundException">No sound has this id.</exception>
    public void Play(int id)
    {
        var sound = mSoundInformationDictionary[id];
        sound.OnAudioClipLoaded(PlayInternal[(int)sound.SoundType]);
    }

    public void StopAll(SoundType type)
    {
        PoolOf(type).StopAll();
        if (type == SoundType.Bgm)
        {
            if (mPlayingSoundInformation?.Clip is { } music && music != mPreviousMusic)
            {
                mPreviousMusic?.UnloadAudioData();
                mPreviousMusic = music;
            }

            mPlayingSoundInformation?.UnloadAudioClip();
            mPlayingSoundInformation = null;
        }
    }

    private AudioSourcePool PoolOf(SoundType type) => mAudioSourcePoolList[(int)type];

    private void PlayBgmInternal(SoundInformation music)
    {
        if (music != mPlayingSoundInformation)
        {
            if (music.Clip == mPreviousMusic)
            {
                mPreviousMusic = null;
            }

            StopAll(SoundType.Bgm);
            mPlayingSoundInformation = music;
            PlayOnPool(music);
        }
    }

    private void PlaySfxInternal(SoundInformation effect) => PlayOnPool(effect);

    private void PlayVoiceInternal(SoundInformation voice) => PlayOnPool(voice);

    private void PlayOnPool(SoundInformation sound) => PoolOf(sound.SoundType).Play(sound.Clip, sound.IsLoop, sound.Priority);
}
