namespace Core.Ui;

/// <summary>Fits its canvas's camera to the reference resolution, once, with bars where the proportions differ.</summary>
public sealed class UiCameraBehaviour : Component
{
    protected override void OnCreate()
    {
        var canvas = Owner.RequireComponent<Canvas>();
        canvas.WorldCamera ??= Camera.Main;
        canvas.WorldCamera?.Viewport = new Rect(0, 0, 1, 1).Fit(canvas.ReferenceResolution / Screen.Size);
    }
}
