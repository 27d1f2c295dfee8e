/*
 * Moves a shutter by sweeping one material value, _T, from -10 to 0 to cover the screen and from 0
 * to 10 to uncover it. Both sweeps rise and meet at 0, so the motion carries on in one direction.
 */
namespace Middleware.SceneSystem;

/// <summary>A patterned shutter slides in from one side and out on the other.</summary>
public sealed class LoadingEffect_TestStylishEffect : LoadingEffectBase
{
    public const int DurationFrames = 60;

    private const float Travel = 10;
    private const float PatternSize = 256;

    private readonly Image mImage = FindEffect("TestLoadingEffect").RequireComponent<Image>();

    /// <summary>
    /// One repeat for each 256 units of screen, so a width of 1280 gives 5 repeats.
    /// </summary>
    public LoadingEffect_TestStylishEffect() => mImage.Material!.SetTextureScale("_BackgroundTex", Screen.Size / PatternSize);

    public override IEnumerator FadeIn_IE()
    {
        yield return base.FadeIn_IE();
        mImage.Owner.SetActive(true);
        yield return Sweep_IE(-Travel, 0, DurationFrames, ShowPosition);
    }

    public override IEnumerator FadeOut_IE()
    {
        yield return Sweep_IE(0, Travel, DurationFrames, ShowPosition);
        mImage.Owner.SetActive(false);
        yield return base.FadeOut_IE();
    }

    private void ShowPosition(float position) => mImage.Material!.SetFloat("_T", position);
}
