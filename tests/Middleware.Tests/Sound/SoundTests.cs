/*
 * Checks which clips the sound manager starts, on which sources, and which pieces of music stay
 * loaded. Play sends its ids within one frame and then runs that frame, so ids in one call compete
 * while separate calls follow each other. Results are read from the player's list of started
 * sounds, from the music source, and from the clips. Each test begins with newly made managers on
 * its own device.
 */
using Core.ResourceSystem;
using Core.SaveData;
using Core.SoundSystem;
using Middleware.CommonPopup;
using Middleware.ResourceSystem;
using Middleware.SoundSystem;

namespace Vyx.Middleware.Tests;

public sealed class SoundTests : IDisposable
{
    private const string Town = "Sound/StoryBgm/StoryBgm_0";

    // Nothing mixes, so voices never end; but without a mixer nothing would be synthesised.
    private readonly Player mPlayer = Player.InScene(mixer: new Mixer());

    public SoundTests() => CreateManagers();

    /// <summary>
    /// Looked up on each use, because a restart replaces the application and its objects.
    /// </summary>
    private AudioSource Music => mPlayer.Find("BGM/AudioSource_0").RequireComponent<AudioSource>();

    public void Dispose() => mPlayer.Dispose();

    [Fact]
    public void EverySoundOfTheTableHasItsClip()
    {
        // Sounds may share a clip, so each path is played once.
        var paths = SoundId.Table.Select(sound => sound.Path).Distinct().ToList();

        paths.ForEach(path => Play(SoundManager.IdOf("", path)));

        Assert.Equal(40, paths.Count);
        Assert.Equal(paths, mPlayer.Sounds);
    }

    [Fact]
    public void MusicLoopsWithoutRestartingUntilTheDefeatJingleReplacesIt()
    {
        Play(SoundId.Bgm_Common_Home, SoundId.Bgm_Common_Home);
        Play(SoundId.Bgm_Common_Home);
        Assert.True(Music.Loop);

        Play(SoundId.Sfx_BattleSe_31);
        Assert.False(Music.Loop);

        Play(SoundId.Bgm_Common_Home);
        // Five requests lead to three starts: the repeats are ignored both within a frame and
        // across frames, and the town piece starts again only because the jingle took its source.
        Assert.Equal([Town, "Sound/BattleSe/BattleSe_31", Town], mPlayer.Sounds);
    }

    [Fact]
    public void OnlyTheMusicPlayingAndThePieceBeforeItStaySynthesised()
    {
        List<AudioClip> pieces = [];
        foreach (var id in new[] { SoundId.Bgm_Common_Title, SoundId.Bgm_Common_Home, SoundId.Bgm_Battle_Bgm01 })
        {
            Play(id);
            pieces.Add(Music.Clip!);
        }

        var (title, home, moving) = (pieces[0], pieces[1], pieces[2]);
        // After title, home and battle, the title is two pieces back and has been released.
        Assert.Equal([false, true, true], pieces.ConvertAll(piece => piece.IsAudioDataLoaded));

        // A battle goes back and forth between its two pieces without making either again.
        Play(SoundId.Bgm_Battle_Bgm02);
        var fighting = Music.Clip!;
        Play(SoundId.Bgm_Battle_Bgm01, SoundId.Bgm_Battle_Bgm02, SoundId.Bgm_Battle_Bgm01);
        // The same clip object shows that the piece was kept rather than made again.
        Assert.Same(moving, Music.Clip);
        Assert.Equal([false, true, true], new[] { home, moving, fighting }.Select(piece => piece.IsAudioDataLoaded));

        SoundManager.Instance.StopAll(SoundType.Bgm);
        Play(SoundId.Bgm_Common_Home);
        // Stopping does not clear what came before: home now plays, the moving piece still counts
        // as the one before it, and the fighting piece is released.
        Assert.Equal([false, true], new[] { fighting, moving }.Select(piece => piece.IsAudioDataLoaded));
        Assert.True(Music.Clip!.IsAudioDataLoaded);
        Assert.False(title.IsAudioDataLoaded);
    }

    [Fact]
    public void EffectsTakeIdleSourcesAndThenCutOffTheFirst()
    {
        List<string> used = [];
        mPlayer.Application.Listener!.SourceStarted += source => used.Add(source.Owner.Name[^1..]);

        Play([.. Enumerable.Repeat(SoundId.Sfx_Gacha_Recall, 11)]);

        // The digits are the last characters of the source names. Ten plays take ten different
        // sources, from 1 round to 0. No voice ends here, so the eleventh finds none idle and
        // takes 0 again.
        Assert.Equal("12345678900", string.Concat(used));
    }

    [Fact]
    public void MutingActsAtOnceOnOnePoolAndIsRemembered()
    {
        SoundManager.Instance.IsBgmMute = true;
        Assert.True(Music.Mute);

        // The restart keeps the device, and with it the saved setting, but the fixture scene makes
        // no managers, so they are created again before the check.
        mPlayer.Restart();
        CreateManagers();

        Assert.True(Music.Mute);
        Assert.False(SoundManager.Instance.IsSfxMute);
    }

    [Fact]
    public void APopupsButtonClicks()
    {
        CommonPopupManager.CreateInstance();
        mPlayer.Step();
        ErrorPopup.Instance.Open("text", "OK");
        // Gives the popup 24 frames to come in, since Tap throws if the button cannot be reached.
        mPlayer.Wait(0.4);

        mPlayer.Tap("Button_CmnOk");
        mPlayer.Step();

        // The whole list is compared, so opening the popup must make no sound of its own.
        Assert.Equal(["Sound/BattleSe/BattleSe_14"], mPlayer.Sounds);
    }

    private void CreateManagers()
    {
        SaveDataManager.CreateInstance();
        ResourceManager.CreateInstance(ResourceManagerConfig.Instance);
        SoundManager.CreateInstance(SoundManagerConfig.Instance);
        mPlayer.Step();
    }

    private void Play(params int[] ids)
    {
        Array.ForEach(ids, SoundManager.Instance.Play);
        mPlayer.Step();
    }
}
