/*
 * Runs four loading effects in turn over a plain backdrop, starting each one's coroutines on the
 * shared TimerManager and stepping the player by frames, so that each picture falls on a chosen
 * frame.
 */
using Core.ResourceSystem;
using Core.SaveData;
using Core.TimerSystem;
using Middleware.ResourceSystem;
using Middleware.SceneSystem;

namespace Vyx.Lab.Gallery;

/// <summary>Each loading effect halfway in, closed, and halfway out.</summary>
internal sealed class LoadingEffectExhibit : IExhibit
{
    public void Show(Album album)
    {
        using var player = Player.InScene("""<Image sprite="Backdrop/Town"><canvas/></Image>""");
        SaveDataManager.CreateInstance();
        ResourceManager.CreateInstance(ResourceManagerConfig.Instance);

        Play(new LoadingEffect_Normal(), ImageFadeEffect.DurationFrames);
        Play(new LoadingEffect_White(), ImageFadeEffect.DurationFrames);
        Play(new LoadingEffect_Long(), LoadingEffect_Long.DurationFrames);
        Play(new LoadingEffect_TestStylishEffect(), LoadingEffect_TestStylishEffect.DurationFrames);

        void Play(LoadingEffectBase effect, int frames)
        {
            var name = effect.GetType().Name;
            TimerManager.Instance.StartCoroutine(effect.FadeIn_IE());
            // The half is rounded down, so two steps cover the whole fade only for an even count:
            // 30 gives 15 and 15, but 31 would stop at 30.
            player.Step(frames / 2);
            album.Snap(player, $"{name}_In");
            player.Step(frames / 2);
            album.Snap(player, name);

            TimerManager.Instance.StartCoroutine(effect.FadeOut_IE());
            player.Step(frames / 2);
            album.Snap(player, $"{name}_Out");
            // Plays out the rest of the fade-out, so that it does not run into the next effect.
            player.Step(frames / 2);
        }
    }
}
