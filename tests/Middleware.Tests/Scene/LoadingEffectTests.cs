/*
 * Measures how far each loading effect hides a solid green scene, by taking small screenshots
 * while its fade routines run as coroutines. The constructor makes the managers, since the fixture
 * scene has none. Fade steps a routine through an exact number of frames, and ShareInView turns
 * two drawings into a share from 0, covered, to 1, clear.
 */
using System.Collections;
using Core.ResourceSystem;
using Core.SaveData;
using Core.TimerSystem;
using Middleware.ResourceSystem;
using Middleware.SceneSystem;

namespace Vyx.Middleware.Tests;

public sealed class LoadingEffectTests : IDisposable
{
    private readonly Player mPlayer = Player.InScene("""<Image solid="true" color="#00ff00"><canvas/></Image>""");

    public LoadingEffectTests()
    {
        SaveDataManager.CreateInstance();
        ResourceManager.CreateInstance(ResourceManagerConfig.Instance);
    }

    public void Dispose() => mPlayer.Dispose();

    [Theory]
    [InlineData(typeof(LoadingEffect_Normal), 10)]
    [InlineData(typeof(LoadingEffect_White), 10)]
    [InlineData(typeof(LoadingEffect_Long), 60)]
    [InlineData(typeof(LoadingEffect_TestStylishEffect), 60)]
    public void AnEffectGraduallyCoversTheScreenAndUncoversItEveryTime(Type type, int frames)
    {
        var effect = (LoadingEffectBase)Activator.CreateInstance(type)!;
        Assert.Equal(1, ShareInView(), 0.01);

        // The second round uses the same effect object, so a fade must leave nothing behind that
        // spoils the next.
        for (var round = 0; round < 2; round++)
        {
            Fade(effect.FadeIn_IE(), frames);
            Assert.Equal(0, ShareInView(), 0.01);

            Fade(effect.FadeOut_IE(), frames);
            Assert.Equal(1, ShareInView(), 0.01);
            Assert.False(mPlayer.Sees("LoadingEffect"));
        }
    }

    [Fact]
    public void TheLongEffectShowsEachOfItsPicturesInTime()
    {
        var effect = new LoadingEffect_Long();
        HashSet<string> shown = [];

        // The test does not choose the picture, so it fades in many times and gathers what
        // appears. Too few rounds could miss one.
        for (var round = 0; round < 80; round++)
        {
            var fade = TimerManager.Instance.StartCoroutine(effect.FadeIn_IE());
            mPlayer.WaitUntil(() => fade.Coroutine.IsDone);
            shown.Add(mPlayer.Find("LongLoadingEffect/Image").RequireComponent<SpriteRenderer>().Sprite!.Path);
        }

        Assert.Equal(mPlayer.Device.Content.AssetPaths.Where(path => path.StartsWith("Loading/loading_")).Order(), shown.Order());
    }

    /// <summary>
    /// Expects the routine to end on exactly the given frame, which must be even: 10 runs 5 frames,
    /// then 4 with the routine unfinished, then the last.
    /// </summary>
    private void Fade(IEnumerator routine, int frames)
    {
        var fade = TimerManager.Instance.StartCoroutine(routine).Coroutine;
        mPlayer.Step(frames / 2);
        Assert.InRange(ShareInView(), 0.1, 0.9);

        mPlayer.Step((frames / 2) - 1);
        Assert.False(fade.IsDone);
        mPlayer.Step();
        Assert.True(fade.IsDone);
    }

    /// <summary>How much of the green scene shows through, found by drawing it a second time in black.</summary>
    private double ShareInView()
    {
        // Relies on the green image staying the first root of the stage.
        var scene = mPlayer.Application.Stage.Roots[0].RequireComponent<Image>();
        var dark = MeanGreen(new Color(0, 0, 0));
        // Subtracting the black drawing cancels the effect's own colour. Under a half-opaque white
        // cover, green averages 255 and black about 127.5, which gives 0.5.
        return (MeanGreen(new Color(0, 1, 0)) - dark) / 255;

        double MeanGreen(Color color)
        {
            scene.Color = color;
            using var picture = mPlayer.Screenshot(0.125f);
            return picture.Pixels.Average(pixel => pixel.Green);
        }
    }
}
