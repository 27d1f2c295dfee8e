namespace Vyx.Engine;

public sealed partial class SceneObject
{
    /// <summary>The first shown object anywhere with that name, or at the end of a path of names such as "Footer/Text".</summary>
    public static SceneObject? Find(string path)
    {
        var slash = path.IndexOf('/');
        var (first, rest) = slash < 0 ? (path, null) : (path[..slash], path[(slash + 1)..]);
        return FindShown(Application.Current.Stage.RootList, first, rest);
    }

    /// <summary>The direct child with that name, or the descendant at the end of a path of names, shown or not.</summary>
    public SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in mChildren)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.FindChild(path[(slash + 1)..])) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>This object and everything below it, parents before their children.</summary>
    public List<SceneObject> Subtree()
    {
        var all = new List<SceneObject>();
        Collect(this);
        return all;

        void Collect(SceneObject node)
        {
            all.Add(node);
            foreach (var child in node.mChildren)
            {
                Collect(child);
            }
        }
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in mComponents)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>For a component that the object's layout must provide.</summary>
    public T RequireComponent<T>()
        where T : class => GetComponent<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>For a child that the object's layout must provide.</summary>
    public SceneObject RequireChild(string path) =>
        FindChild(path) ?? throw new InvalidOperationException($"{Path} has no {path}.");

    /// <summary>The component on this object or on its nearest ancestor that has one.</summary>
    public T? GetComponentInParents<T>()
        where T : class => GetComponent<T>() ?? Parent?.GetComponentInParents<T>();

    private static SceneObject? FindShown(List<SceneObject> candidates, string name, string? rest)
    {
        foreach (var candidate in candidates)
        {
            if (!candidate.IsActive)
            {
                continue;
            }

            var match = candidate.Name != name ? null : rest == null ? candidate : candidate.FindChild(rest);
            if ((match is { IsActiveInHierarchy: true } ? match : FindShown(candidate.mChildren, name, rest)) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
