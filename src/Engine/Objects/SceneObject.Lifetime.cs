namespace Vyx.Engine;

public sealed partial class SceneObject
{
    /// <summary>Makes an empty object that fills its parent, or the screen when it has none.</summary>
    public static SceneObject Create(string name, SceneObject? parent = null)
    {
        var created = new SceneObject(name);
        BringToLife([created], parent);
        return created;
    }

    /// <summary>Adds a component and runs its creation hook.</summary>
    public T AddComponent<T>()
        where T : Component, new()
    {
        var component = new T();
        Add(component);
        if (mApplication != null && !IsDestroyed)
        {
            mApplication.Stage.Enrol(component);
            Invalidate();
            Application.Guard(component, static added => added.OnCreate());
        }

        return component;
    }

    /// <summary>Copies this subtree with its authored values, but without event handlers or running jobs.</summary>
    /// <returns>The copy of this object, wherever creation hooks may have moved it since.</returns>
    public SceneObject Clone(SceneObject? parent)
    {
        var clone = CopyDormant();
        BringToLife([clone], parent);
        return clone;
    }

    /// <summary>Ends this subtree at once. Writing to a destroyed object, or destroying it again, is harmless.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        var doomed = Subtree();
        Invalidate();
        Detach();
        foreach (var node in doomed)
        {
            node.IsDestroyed = true;
            node.IsActiveInHierarchy = false;
        }

        foreach (var component in ComponentsOf(doomed))
        {
            Application.Guard(component, static ended => ended.OnDestroy());
        }
    }

    internal static SceneObject CreateDormant(string name, SceneObject? parent)
    {
        var created = new SceneObject(name);
        created.Attach(parent);
        return created;
    }

    internal static List<Component> ComponentsOf(IEnumerable<SceneObject> nodes)
    {
        var components = new List<Component>();
        foreach (var node in nodes)
        {
            components.AddRange(node.mComponents);
        }

        return components;
    }

    /// <summary>
    /// Puts dormant trees on the stage, and only when all stand there runs their creation hooks, parents first.
    /// </summary>
    internal static void BringToLife(IReadOnlyList<SceneObject> trees, SceneObject? parent)
    {
        var application = Application.Current;
        var nodes = trees.SelectMany(tree => tree.Subtree()).ToList();
        nodes.ForEach(node => node.mApplication = application);
        foreach (var tree in trees)
        {
            tree.Attach(parent);
            tree.RefreshActivity();
        }

        var components = ComponentsOf(nodes);
        components.ForEach(application.Stage.Enrol);
        foreach (var component in components)
        {
            if (!component.IsDestroyed)
            {
                Application.Guard(component, static created => created.OnCreate());
            }
        }

        // A load may finish after the object that asked for it has gone.
        if (parent is { IsDestroyed: true })
        {
            foreach (var tree in trees)
            {
                tree.Destroy();
            }
        }
    }

    internal void Add(Component component)
    {
        component.Owner = this;
        mComponents.Add(component);
    }

    internal SceneObject CopyDormant()
    {
        var copy = new SceneObject(Name) { IsActive = IsActive, Layer = Layer, SurvivesSceneLoads = SurvivesSceneLoads };
        copy.Transform.CopyFrom(Transform);
        foreach (var component in mComponents)
        {
            copy.Add(component.Copy());
        }

        foreach (var child in mChildren)
        {
            child.CopyDormant().Attach(copy);
        }

        return copy;
    }
}
