namespace Vyx.Engine;

/// <summary>
/// The root of something drawn; objects outside every canvas are not. Canvases are sorted by their camera's depth, then
/// by layer, then by order. Inside a canvas, later objects cover earlier ones. A canvas is placed against the screen,
/// whatever its parent.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly AppLocal<int> sCreated = new();

    private int mAge;

    public Camera? WorldCamera { get; set => Set(ref field, value); }

    [Authored]
    public Layer SortingLayer { get; set => Set(ref field, value); } = Layer.UI;

    [Authored]
    public int SortingOrder { get; set => Set(ref field, value); }

    /// <summary>The screen size that the canvas was laid out for.</summary>
    [Authored]
    public Vector2 ReferenceResolution { get; set; } = Screen.Size;

    internal (int Depth, Layer Layer, int Order, int Age) Rank => (WorldCamera?.Depth ?? 0, SortingLayer, SortingOrder, mAge);

    internal DrawState RootState
    {
        get
        {
            var state = new DrawState(Screen.Size) { CanvasRank = Rank };
            if (WorldCamera is { Viewport: var viewport })
            {
                state.Matrix = Matrix3x2.CreateScale(viewport.Size)
                    * Matrix3x2.CreateTranslation(viewport.Position * Screen.Size);
                state.Clip = state.Box.Transformed(state.Matrix);
            }

            return state;
        }
    }

    internal override void Register()
    {
        mAge = sCreated.Value++;
        Application.Current.Screen.Canvases.Add(this);
    }

    protected internal override void OnDestroy() => Application.Current.Screen.Canvases.Remove(this);
}
