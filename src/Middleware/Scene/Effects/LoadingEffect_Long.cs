using Core.ResourceSystem;

namespace Middleware.SceneSystem;

/// <summary>A wave of tiles brings in a picture drawn by lot, and a second wave takes it away.</summary>
public sealed class LoadingEffect_Long : LoadingEffectBase
{
    public const int DurationFrames = 60;

    private static readonly int[] sPictureIds = [1, 2, 3, 4, 7, 8, 9, 10, 11, 12, 13, 14];
    private static readonly Vector2 sTiles = Screen.Size / 100;
    private static readonly Vector2 sDelayPerTile = new(0.15f);

    private readonly Image mImage = FindEffect("LongLoadingEffect").RequireComponent<Image>();
    private readonly SpriteRenderer mPicture;
    private ReadOnlyResourceRequest<Sprite>? mNextPicture;

    public LoadingEffect_Long()
    {
        mImage.Sprite = RenderTextureCamera.TargetTexture;
        Material.SetTextureScale("_SwitchTexture", sTiles);
        mPicture = mImage.Owner.RequireChild("Image").RequireComponent<SpriteRenderer>();
        mPicture.Owner.RequireComponent<Canvas>().WorldCamera = RenderTextureCamera;
    }

    private Material Material => mImage.Material!;

    public override IEnumerator FadeIn_IE()
    {
        yield return base.FadeIn_IE();
        ShowPicture(mNextPicture?.asset ?? Application.Current.Resources.Load<Sprite>(DrawPicturePath())!);
        mNextPicture = ResourceManager.Instance.LoadAssetAsync<Sprite>("", DrawPicturePath());

        var waveLength = (sDelayPerTile * sTiles).Length();
        Material.SetVector("_SwitchUvFactor", new Vector4(sDelayPerTile, waveLength + 1, 1 / (waveLength + 2)));
        Material.SetVector("_SwitchUvFlip", new Vector4(1, 1, 0, 0));
        mImage.Owner.SetActive(true);
        yield return Sweep_IE(0, 1, DurationFrames, ShowProgress);
    }

    public override IEnumerator FadeOut_IE()
    {
        // Run backwards over a mirrored grid, the wave leaves in the direction in which it came.
        Material.SetVector("_SwitchUvFlip", new Vector4(-1, -1, sTiles.X, sTiles.Y));
        yield return Sweep_IE(1, 0, DurationFrames, ShowProgress);
        mImage.Owner.SetActive(false);
        yield return base.FadeOut_IE();
    }

    private static string DrawPicturePath() =>
        $"Loading/loading_{sPictureIds[Application.Current.Host.Random.Next(sPictureIds.Length)]:D3}";

    /// <summary>Covers the screen by size instead of by scale, so that the picture is drawn sharp.</summary>
    private void ShowPicture(Sprite picture)
    {
        var ratio = Screen.Size / picture.Size;
        mPicture.Sprite = picture;
        mPicture.Transform.SizeDelta = picture.Size * Math.Max(ratio.X, ratio.Y);
    }

    private void ShowProgress(float progress) => Material.SetFloat("_T", progress);
}
