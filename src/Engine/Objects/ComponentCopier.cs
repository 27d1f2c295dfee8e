using System.Reflection;
using System.Reflection.Emit;

namespace Vyx.Engine;

/// <summary>Makes a new component of one class with the authored values of another.</summary>
/// <remarks>
/// Reflection costs nothing to set up but is slow to run, and compiled code the reverse. A layout copies most classes a few
/// times, while a long list copies its row's classes a thousand times, so a class is compiled once it has been copied often.
/// </remarks>
internal sealed class ComponentCopier(Type type, PropertyInfo[] authored)
{
    private const int CopiesBeforeCompiling = 64;

    private static readonly MethodInfo sCopyValue =
        typeof(ComponentCopier).GetMethod(nameof(CopyValue), BindingFlags.Static | BindingFlags.NonPublic)!;

    private int mCopies;
    private volatile Func<Component, Component>? mCompiled;

    public Component Copy(Component original)
    {
        if (mCompiled is { } compiled)
        {
            return compiled(original);
        }

        if (Interlocked.Increment(ref mCopies) == CopiesBeforeCompiling)
        {
            mCompiled = Compile();
        }

        var copy = (Component)Activator.CreateInstance(type, nonPublic: true)!;
        foreach (var property in authored)
        {
            property.SetValue(copy, CopyValue(property.GetValue(original)));
        }

        return copy;
    }

    /// <summary>A material is the one authored value that is not shared between copies.</summary>
    private static object? CopyValue(object? value) => value is Material material ? material.Copy() : value;

    private static bool MayHoldMaterial(Type type) =>
        !type.IsValueType && (type.IsAssignableFrom(typeof(Material)) || typeof(Material).IsAssignableFrom(type));

    /// <summary>The same as the reflection above: create, then get and set each authored property in turn.</summary>
    private Func<Component, Component> Compile()
    {
        var constructor = type.GetConstructor(ComponentType.Members, Type.EmptyTypes)!;
        var method = new DynamicMethod(
            $"Copy{type.Name}", typeof(Component), [typeof(Component)], typeof(ComponentCopier).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        var original = il.DeclareLocal(type);
        var copy = il.DeclareLocal(type);
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Castclass, type);
        il.Emit(OpCodes.Stloc, original);
        il.Emit(OpCodes.Newobj, constructor);
        il.Emit(OpCodes.Stloc, copy);
        foreach (var property in authored)
        {
            il.Emit(OpCodes.Ldloc, copy);
            il.Emit(OpCodes.Ldloc, original);
            il.Emit(OpCodes.Callvirt, property.GetMethod!);
            if (MayHoldMaterial(property.PropertyType))
            {
                il.Emit(OpCodes.Call, sCopyValue);
                il.Emit(OpCodes.Castclass, property.PropertyType);
            }

            il.Emit(OpCodes.Callvirt, property.SetMethod!);
        }

        il.Emit(OpCodes.Ldloc, copy);
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Func<Component, Component>>();
    }
}
