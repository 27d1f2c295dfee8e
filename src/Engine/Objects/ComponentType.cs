using System.Collections.Concurrent;
using System.Reflection;

namespace Vyx.Engine;

/// <summary>The hooks that run every frame. Each is the <see cref="Component"/> method of this name after "On".</summary>
internal enum FrameHook
{
    PhysicsStep,
    Update,
    Animate,
    LateUpdate,
    EndOfFrame,
}

/// <summary>
/// What reflection tells about a component class, asked once. A frame visits only the hooks that a class overrides.
/// </summary>
internal sealed class ComponentType
{
    public const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, ComponentType> sKnown = new();

    private ComponentType(Type type)
    {
        bool Overrides(string hook) => type.GetMethod(hook, Members, [])!.DeclaringType != typeof(Component);

        Authored = Array.FindAll(type.GetProperties(Members), IsAuthored);
        Copier = new ComponentCopier(type, Authored);
        Hooks = Array.FindAll(Enum.GetValues<FrameHook>(), hook => Overrides($"On{hook}"));
        HasFirstFrame = Overrides(nameof(Component.OnFirstFrame));
    }

    public PropertyInfo[] Authored { get; }

    public ComponentCopier Copier { get; }

    public FrameHook[] Hooks { get; }

    public bool HasFirstFrame { get; }

    public static ComponentType Of(Type type) => sKnown.GetOrAdd(type, static type => new ComponentType(type));

    /// <summary>Serves for the parts of a component too, such as an animator's states.</summary>
    public static PropertyInfo? FindAuthored(Type type, string name) =>
        type.GetProperty(name, Members | BindingFlags.IgnoreCase) is { } property && IsAuthored(property) ? property : null;

    private static bool IsAuthored(PropertyInfo property) => property.IsDefined(typeof(AuthoredAttribute));
}
