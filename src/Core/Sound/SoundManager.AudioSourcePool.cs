using Core.SaveData;

namespace Core.SoundSystem;

public sealed partial class SoundManager
{
    /// <summary>The sources for one type of sound, and their mute flag, which outlives the run.</summary>
    private sealed class AudioSourcePool
    {
        private readonly string mName;
        private readonly List<AudioSource> mAudioSourceList = [];

        public AudioSourcePool(SceneObject parent, string name, int size)
        {
            mName = name;
            var root = SceneObject.Create(name, parent);
            for (var i = 0; i < size; i++)
            {
                mAudioSourceList.Add(SceneObject.Create($"AudioSource_{i}", root).AddComponent<AudioSource>());
            }

            ApplyMute(IsMute);
        }

        public bool IsMute
        {
            get => SaveDataManager.GameData.GetBool(IsMuteKey, false);
            set
            {
                SaveDataManager.GameData.SetBool(IsMuteKey, value);
                ApplyMute(value);
            }
        }

        private string IsMuteKey => $"SoundManager.{mName}.IsMute";

        /// <summary>Drops the sound if every source is busy with a more important one.</summary>
        public void Play(AudioClip? clip, bool loop, int priority)
        {
            if (FindSource(priority) is { } source)
            {
                source.Clip = clip;
                source.Loop = loop;
                source.Priority = priority;
                source.Play();
            }
        }

        public void StopAll()
        {
            foreach (var source in mAudioSourceList)
            {
                source.Stop();
                source.Clip = null;
            }
        }

        private void ApplyMute(bool mute) => mAudioSourceList.ForEach(source => source.Mute = mute);

        /// <summary>
        /// Source 0 is the last resort: any other idle source comes first, and so does a less important busy one.
        /// </summary>
        private AudioSource? FindSource(int priority)
        {
            var candidate = mAudioSourceList.Skip(1).FirstOrDefault(source => !source.IsPlaying)
                ?? mAudioSourceList.MaxBy(source => source.Priority);
            return candidate is { IsPlaying: true } && candidate.Priority < priority ? null : candidate;
        }
    }
}
