/*
 * Shows a background either stretched over its canvas with the tile material, or centred at its
 * authored size as a plain picture. OnCreate turns the hierarchy round so that the carried canvas
 * becomes the image's parent, records the authored size and material, and applies the type.
 * Applying a type leaves the scale alone, so fitting a picture to the screen takes a separate call
 * to UpdateSize.
 */
namespace Core.Ui;

public enum BackgroundType
{
    TileAnimation = 0,
    FullScreenImage = 1,
}

/// <summary>An image that moves onto the canvas which it carries as its child, behind everything else.</summary>
public sealed class BackgroundBehaviour : ImageBehaviour
{
    private BackgroundType mBackgroundType;
    private Material? mTileAnimationMaterial;
    private bool mIsCreated;

    public Vector2 OriginalSize { get; private set; }

    [Authored]
    public BackgroundType BackgroundType
    {
        get => mBackgroundType;
        set
        {
            mBackgroundType = value;
            // A type set before OnCreate is only stored, as there is no image or recorded size to
            // work with yet; OnCreate applies it.
            if (mIsCreated)
            {
                ApplyType();
            }
        }
    }

    /// <summary>Scales a full-screen picture until it covers the screen.</summary>
    public void UpdateSize()
    {
        if (mBackgroundType == BackgroundType.FullScreenImage && ImageInstance.Sprite is { } sprite)
        {
            // The larger ratio covers both axes: a 1000 by 500 sprite on a 2000 by 1500 screen
            // gets max(2, 3) = 3 and overhangs in width.
            Transform.Scale = new Vector2(Math.Max(Screen.Width / sprite.Size.X, Screen.Height / sprite.Size.Y));
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        BackgroundWidget.Create(Owner);

        var canvas = Owner.RequireChild("BackgroundCanvas");
        // The canvas must leave the image first, or the image would become a child of its own
        // child.
        canvas.SetParent(null, keepWorldPosition: true);
        Owner.SetParent(canvas);
        canvas.RequireComponent<Canvas>().WorldCamera = SceneObject.Find("CameraBackground")?.GetComponent<Camera>();

        // Size and material are recorded before ApplyType overwrites them, so that a later change
        // of type can bring them back.
        OriginalSize = Transform.Size;
        mTileAnimationMaterial = ImageInstance.Material;
        mIsCreated = true;
        ApplyType();
    }

    private void ApplyType()
    {
        var centre = new Vector2(0.5f);
        (Transform.Pivot, Transform.AnchoredPosition) = (centre, Vector2.Zero);
        if (mBackgroundType == BackgroundType.FullScreenImage)
        {
            (ImageInstance.Material, ImageInstance.Color) = (null, Color.White);
            (Transform.AnchorMin, Transform.AnchorMax, Transform.SizeDelta) = (centre, centre, OriginalSize);
        }
        else
        {
            // Anchors in opposite corners with no size delta make the image fill its parent at any
            // size.
            ImageInstance.Material = mTileAnimationMaterial;
            (Transform.AnchorMin, Transform.AnchorMax, Transform.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        }
    }
}

public sealed class BackgroundWidget(SceneObject sceneObject) : ImageWidget(sceneObject)
{
    public BackgroundBehaviour? BackgroundBehaviourInstance => UiBehaviourInstance as BackgroundBehaviour;

    public BackgroundType BackgroundType
    {
        get => BackgroundBehaviourInstance!.BackgroundType;
        set => BackgroundBehaviourInstance!.BackgroundType = value;
    }

    public static new BackgroundWidget Create(SceneObject sceneObject) => new(sceneObject);

    public void UpdateSize() => BackgroundBehaviourInstance!.UpdateSize();
}
