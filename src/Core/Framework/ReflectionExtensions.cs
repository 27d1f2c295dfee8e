using System.Reflection;

namespace Core.Framework;

public static class ReflectionExtensions
{
    /// <summary>The first concrete class in the loaded assemblies that is a <typeparamref name="T"/>.</summary>
    public static Type? FindFirstSubClass<T>()
    {
        // Listing an assembly's types loads them all, so those that cannot know T are not asked.
        var home = typeof(T).Assembly;
        var homeName = home.GetName().Name;
        return AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly == home
                || Array.Exists(assembly.GetReferencedAssemblies(), used => used.Name == homeName))
            .SelectMany(assembly => assembly.GetTypes())
            .FirstOrDefault(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)));
    }

    /// <summary>Makes an object with the type's constructor without parameters, public or not.</summary>
    public static T ExecuteConstructor<T>(Type type)
    {
        const BindingFlags AnyConstructor = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        return (T)Activator.CreateInstance(type, AnyConstructor | BindingFlags.DoNotWrapExceptions, null, null, null)!;
    }
}
