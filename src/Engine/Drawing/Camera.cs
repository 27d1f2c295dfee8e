namespace Vyx.Engine;

/// <summary>Shows the canvases that name it. Cameras of greater depth draw over the others.</summary>
public sealed class Camera : Component
{
    public static Camera? Main => Application.Current.Screen.Cameras.Find(static camera => camera.IsMain);

    [Authored]
    public bool IsMain { get; set; }

    [Authored]
    public int Depth { get; set => Set(ref field, value); }

    /// <summary>The part of the screen that the camera fills, in fractions of it.</summary>
    [Authored]
    public Rect Viewport { get; set => Set(ref field, value); } = new(0, 0, 1, 1);

    /// <summary>Takes the camera's canvases off the screen and into this picture.</summary>
    public RenderTexture? TargetTexture { get; set => Set(ref field, value); }

    public int ScaledPixelWidth => (int)MathF.Round(Viewport.Width * Screen.Width);

    public int ScaledPixelHeight => (int)MathF.Round(Viewport.Height * Screen.Height);

    internal override void Register() => Application.Current.Screen.Cameras.Add(this);

    protected internal override void OnDestroy() => Application.Current.Screen.Cameras.Remove(this);
}
