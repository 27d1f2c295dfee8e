namespace Vyx.Desktop;

/// <summary>What runs in the window. Its content and settings lie beside the program.</summary>
/// <param name="ComponentAssemblies">The names of the assemblies in which layouts find their components.</param>
public sealed record Client(string FirstScene, string[] ComponentAssemblies)
{
    /// <summary>What the first picture needs besides the first scene. They are read while the window opens.</summary>
    public string[] FirstLayouts { get; init; } = [];

    /// <summary>Large layouts that are soon needed. They are read while the first picture shows.</summary>
    public string[] NextLayouts { get; init; } = [];
}
