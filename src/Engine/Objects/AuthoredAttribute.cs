namespace Vyx.Engine;

/// <summary>
/// Marks a property that layout files may set and that a clone takes over. Clones share the value, so a list is
/// replaced, never changed in place. The setter may run before the creation hook, and without an application.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
