namespace Vyx.Engine;

/// <summary>A component that draws inside its object's rectangle.</summary>
public abstract class Graphic : Component
{
    [Authored]
    public Color Color { get; set => Set(ref field, value); } = Color.White;

    /// <summary>
    /// Whether the pointer stops here. The event then goes to the nearest object, from this one up, that handles it.
    /// </summary>
    [Authored]
    public bool TakesInput { get; set; }

    internal abstract void Draw(Painter painter, Rect box);
}
