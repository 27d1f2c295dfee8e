namespace Vyx.Desktop;

/// <summary>What runs in the window. Its content and settings lie beside the program.</summary>
/// <param name="ComponentAssemblies">The names of the assemblies in which layouts find their components.</param>
/// <param name="FirstLayouts">What the first picture needs besides the first scene. It is read while the window opens.</param>
public sealed record Client(string FirstScene, string[] ComponentAssemblies, params string[] FirstLayouts);
