namespace Game.Battle;

/// <summary>Keeps its camera on the same part of the screen as the main camera.</summary>
public sealed class MatchUiCameraSize : Component
{
    private Camera mCamera = null!;

    protected override void OnCreate() => mCamera = Owner.RequireComponent<Camera>();

    protected override void OnUpdate() => mCamera.Viewport = Camera.Main!.Viewport;
}
