namespace Vyx.Engine;

/// <summary>Fades or deafens a whole subtree.</summary>
public sealed class CanvasGroup : Component
{
    [Authored]
    public float Alpha { get; set => Set(ref field, value); } = 1;

    /// <summary>When false, the subtree still shields what lies under it, but nothing in it answers the pointer.</summary>
    [Authored]
    public bool Interactable { get; set; } = true;

    internal static bool AllowsInput(SceneObject? node) =>
        node == null || (node.GetComponent<CanvasGroup>() is not { Interactable: false } && AllowsInput(node.Parent));

    internal override void Affect(ref DrawState state) => state.Tint *= Color.White with { A = Alpha };
}
