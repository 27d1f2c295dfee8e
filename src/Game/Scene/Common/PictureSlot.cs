using Core.ResourceSystem;

namespace Game.Scene;

/// <summary>An image whose picture is loaded by path. Only the picture asked for last ever lands on it.</summary>
public sealed class PictureSlot(ImageWidget image)
{
    private string? mPath;

    /// <summary>Shows the image, empty until its picture has arrived.</summary>
    public void Show(string path)
    {
        image.SetActive(true);
        if (path == mPath)
        {
            return;
        }

        (mPath, image.sprite) = (path, null);
        ResourceManager.Instance.LoadAssetAsync<Sprite>("", path).OnCompletedEvent += picture =>
        {
            if (path == mPath)
            {
                image.sprite = picture.asset;
            }
        };
    }

    public void Hide() => image.SetActive(false);
}
