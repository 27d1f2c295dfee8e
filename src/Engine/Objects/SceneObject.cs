namespace Vyx.Engine;

/// <summary>
/// A named node of the scene tree: a rectangle, its components and its children. Objects inside a <see cref="Prefab"/>
/// are dormant: they belong to no application and run no hooks.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> mChildren = [];
    private readonly List<Component> mComponents = [];
    private Application? mApplication;

    private SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public Layer Layer { get; set; } = Layer.UI;

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => mChildren;

    public IReadOnlyList<Component> Components => mComponents;

    /// <summary>The object's own flag. It is shown only if all its ancestors are active too.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether a scene load spares this object's tree. Only the flag of the tree's current root counts.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>The names from the root down to this object, for messages.</summary>
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Counts up whenever a child comes, goes, or is shown or hidden.</summary>
    internal int ChildrenVersion { get; private set; }

    public void SetActive(bool active)
    {
        if (IsActive != active && !IsDestroyed)
        {
            IsActive = active;
            Parent?.ChildrenVersion += 1;
            RefreshActivity();
        }
    }

    /// <summary>Makes this the last child of the parent, or a root when there is none.</summary>
    /// <param name="keepWorldPosition">Stay at the same place and size on screen, instead of keeping the local values.</param>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = false)
    {
        if (IsDestroyed)
        {
            return;
        }

        if (parent != null && parent.IsWithin(this))
        {
            throw new ArgumentException($"{Path} cannot be moved into its own subtree.");
        }

        var place = keepWorldPosition ? Transform.ScreenPlacement : default;
        Detach();
        Attach(parent);
        if (keepWorldPosition)
        {
            Transform.ScreenPlacement = place;
        }

        RefreshActivity();
        if (parent is { IsDestroyed: true })
        {
            Destroy();
        }
    }

    /// <summary>Whether this is the given object or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>
    /// Calls the method of that name on every component that has one, with the argument if the method takes it.
    /// </summary>
    public void SendMessage(string method, string? argument = null)
    {
        foreach (var component in mComponents.ToArray())
        {
            if (!IsDestroyed && component.GetType().GetMethod(method, ComponentType.Members) is { } receiver)
            {
                Application.Guard(() => receiver.Invoke(component, receiver.GetParameters().Length == 0 ? null : [argument]));
            }
        }
    }

    public override string ToString() => Path;

    internal void Invalidate()
    {
        if (IsActiveInHierarchy)
        {
            mApplication!.Screen.Invalidate();
        }
    }

    private void Attach(SceneObject? parent)
    {
        Parent = parent;
        Siblings?.Add(this);
        Parent?.ChildrenVersion += 1;
        Invalidate();
    }

    private void Detach()
    {
        Siblings?.Remove(this);
        Parent?.ChildrenVersion += 1;
        Parent = null;
    }

    private List<SceneObject>? Siblings => Parent?.mChildren ?? mApplication?.Stage.RootList;

    private void RefreshActivity()
    {
        var active = IsActive && !IsDestroyed && mApplication != null && (Parent?.IsActiveInHierarchy ?? true);
        if (active == IsActiveInHierarchy)
        {
            return;
        }

        IsActiveInHierarchy = active;
        mApplication!.Screen.Invalidate();
        foreach (var child in mChildren)
        {
            child.RefreshActivity();
        }
    }
}
