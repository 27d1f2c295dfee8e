namespace Vyx.Lab.Monkey;

internal static class Controls
{
    /// <summary>Every button, toggle and field that is shown, also those that are covered or disabled.</summary>
    public static List<SceneObject> ShownControls(this Player player) =>
    [
        .. player.Application.Stage.Roots.Where(root => root.IsActiveInHierarchy).SelectMany(root => root.Subtree())
            .Where(node => node.IsActiveInHierarchy && node.GetComponent<Selectable>() != null),
    ];

    public static List<SceneObject> UsableControls(this Player player) => player.ShownControls()
        .FindAll(control => control.RequireComponent<Selectable>().Interactable && player.CanReach(control));
}
