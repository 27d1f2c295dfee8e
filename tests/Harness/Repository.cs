using System.Reflection;
using System.Text;

namespace Vyx.Harness;

/// <summary>The game's own files, read from the source tree.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(AppContext.BaseDirectory);

    public static IReadOnlyList<ContentFile> ContentFiles { get; } = [.. ContentLibrary.FilesIn(Path.Combine(Root, "content"))];

    /// <summary>The shipped content. Every player without fixtures shares it.</summary>
    public static ContentLibrary Content { get; } = ContentWith([]);

    /// <summary>
    /// The shipped content with more files over it, whose layouts may also use the running program's components.
    /// </summary>
    /// <param name="fixtures">Texts by file name, such as "Scenes/Example.xml".</param>
    public static ContentLibrary ContentWith(Dictionary<string, string> fixtures) => new(
        ContentFiles.Concat(fixtures.Select(
            file => new ContentFile(file.Key, () => new MemoryStream(Encoding.UTF8.GetBytes(file.Value))))),
        [Assembly.Load("Vyx.Core"), Assembly.Load("Vyx.Middleware"), Assembly.Load("Vyx.Game"), Assembly.GetEntryAssembly()!]);

    private static string FindRoot(string folder) =>
        File.Exists(Path.Combine(folder, "Vyx.slnx"))
            ? folder
            : FindRoot(Path.GetDirectoryName(folder)
                ?? throw new DirectoryNotFoundException("The harness runs only inside the source tree."));
}
