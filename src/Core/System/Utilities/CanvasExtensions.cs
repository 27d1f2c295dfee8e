namespace Core.Engine;

public static class CanvasExtensions
{
    /// <summary>Sorts the canvas into its object's layer, and hands it to the camera named after that layer.</summary>
    public static void ShowOnOwnLayer(this Canvas canvas)
    {
        canvas.WorldCamera = SceneObject.Find($"Camera{canvas.Owner.Layer}")?.GetComponent<Camera>();
        canvas.SortingLayer = canvas.Owner.Layer;
    }
}
