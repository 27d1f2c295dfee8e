namespace Core.Engine;

public static class TransformExtensions
{
    /// <summary>Searches depth first, but tests all children of an object before it enters any of them.</summary>
    /// <param name="name">A name, or a path of names.</param>
    public static SceneObject? FindDeepChild(this SceneObject parent, string name)
    {
        var found = parent.FindChild(name);
        for (var i = 0; found == null && i < parent.Children.Count; i++)
        {
            found = parent.Children[i].FindDeepChild(name);
        }

        return found;
    }
}
