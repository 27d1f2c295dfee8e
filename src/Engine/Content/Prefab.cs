namespace Vyx.Engine;

/// <summary>The dormant objects of a layout file: the one tree of a popup, figure or effect, or all those of a scene.</summary>
public sealed class Prefab
{
    internal Prefab(string name, IReadOnlyList<SceneObject> roots, IReadOnlyCollection<Sprite> sprites)
    {
        Name = name;
        Roots = roots;
        Sprites = sprites;
    }

    public string Name { get; }

    /// <summary>Shared by everyone who loads the prefab, so only to be read.</summary>
    public IReadOnlyList<SceneObject> Roots { get; }

    /// <summary>Every sprite that the file names.</summary>
    internal IReadOnlyCollection<Sprite> Sprites { get; }

    public SceneObject Instantiate(SceneObject? parent = null) => Roots[0].Clone(parent);
}
