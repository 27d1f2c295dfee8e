using Core.Engine;

namespace Core.Ui;

/// <summary>
/// Finds widgets by the names of their objects. Layouts are part of the program, so a missing object throws at the lookup,
/// and an object of another widget class yields a null that callers are not expected to test.
/// </summary>
public static class UiWidgetUtility
{
    /// <summary>Searches everything that is shown, by name or by a path of names.</summary>
    public static T Find<T>(string name)
        where T : UiWidgetBase => Require<T>(SceneObject.Find(name), name, "the scene");

    /// <summary>Takes the direct child of that name, or follows a path of names, shown or not.</summary>
    public static T Find<T>(string name, SceneObject parent)
        where T : UiWidgetBase => Require<T>(parent.FindChild(name), name, parent);

    public static T Find<T>(string name, UiWidgetBase parent)
        where T : UiWidgetBase => Find<T>(name, parent.SceneObjectInstance);

    /// <summary>Searches all descendants, shown or not, direct children first.</summary>
    public static T FindDeep<T>(string name, SceneObject parent)
        where T : UiWidgetBase => Require<T>(parent.FindDeepChild(name), name, parent);

    public static T FindDeep<T>(string name, UiWidgetBase parent)
        where T : UiWidgetBase => FindDeep<T>(name, parent.SceneObjectInstance);

    public static T GetWidget<T>(SceneObject sceneObject)
        where T : UiWidgetBase => (sceneObject.RequireComponent<UiBehaviourBase>().UiWidgetInstance as T)!;

    public static T GetWidget<T>(Component component)
        where T : UiWidgetBase => GetWidget<T>(component.Owner);

    private static T Require<T>(SceneObject? found, string name, object scope)
        where T : UiWidgetBase => GetWidget<T>(found ?? throw new InvalidOperationException($"There is no {name} in {scope}."));
}
