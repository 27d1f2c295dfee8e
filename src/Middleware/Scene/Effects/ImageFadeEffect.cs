/*
 * Fades by sweeping the alpha of a white tint on one child of the shared effect object. FadeIn_IE
 * switches on the shared root, then the image, and sweeps up; FadeOut_IE goes through the same
 * steps in reverse. The subclasses only choose the child and, for one of them, the picture.
 */
namespace Middleware.SceneSystem;

/// <summary>Fades one full-screen image in and out.</summary>
public abstract class ImageFadeEffect : LoadingEffectBase
{
    public const int DurationFrames = 10;

    protected ImageFadeEffect(string effectName)
    {
        Image = FindEffect(effectName).RequireComponent<Image>();
        ShowAlpha(0);
    }

    protected Image Image { get; }

    public override IEnumerator FadeIn_IE()
    {
        yield return base.FadeIn_IE();
        Image.Owner.SetActive(true);
        yield return Sweep_IE(0, 1, DurationFrames, ShowAlpha);
    }

    public override IEnumerator FadeOut_IE()
    {
        yield return Sweep_IE(1, 0, DurationFrames, ShowAlpha);
        // The root is shared, so an image left active would appear again under the next effect.
        Image.Owner.SetActive(false);
        yield return base.FadeOut_IE();
    }

    private void ShowAlpha(float alpha) => Image.Color = Color.White with { A = alpha };
}

public sealed class LoadingEffect_Normal : ImageFadeEffect
{
    public LoadingEffect_Normal()
        : base("NormalLoadingEffect") => Image.Sprite = RenderTextureCamera.TargetTexture;
}

public sealed class LoadingEffect_White() : ImageFadeEffect("WhiteLoadingEffect");
