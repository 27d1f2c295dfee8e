namespace Vyx.Engine;

/// <summary>Draws a subtree over (or, below 0, under) the rest of its canvas, wherever it stands in the tree.</summary>
public sealed class SortingGroup : Component
{
    [Authored]
    public int Order { get; set => Set(ref field, value); }

    internal override void Affect(ref DrawState state) => state.GroupOrder = Order;
}
