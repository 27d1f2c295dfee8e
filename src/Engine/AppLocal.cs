namespace Vyx.Engine;

/// <summary>
/// A static variable that belongs to the running application instead of the process. Singletons, counters and static
/// events live in one of these, so that a new application always starts clean.
/// </summary>
/// <param name="create">Makes the value on first use. Without it the value starts as the type's default.</param>
public sealed class AppLocal<T>(Func<T>? create = null)
{
    public T Value
    {
        get
        {
            var locals = Application.Current.Locals;
            if (!locals.TryGetValue(this, out var value))
            {
                locals[this] = value = create != null ? create() : default;
            }

            return (T)value!;
        }
        set => Application.Current.Locals[this] = value;
    }
}
