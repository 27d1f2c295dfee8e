namespace Vyx.Engine;

/// <summary>Cuts the subtree off at this object's rectangle, for drawing and for input.</summary>
public class Clipper : Component
{
    internal override void Affect(ref DrawState state) => state.Clip = state.Clip.Intersect(state.Box.Transformed(state.Matrix));
}
