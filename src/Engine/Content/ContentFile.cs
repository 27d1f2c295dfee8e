namespace Vyx.Engine;

/// <param name="Name">The path below the content folder, with forward slashes and its extension.</param>
public sealed record ContentFile(string Name, Func<Stream> Open)
{
    /// <summary>Where the <see cref="Bakery"/> has put the decoded picture, if it has.</summary>
    internal string? BakedPath { get; init; }

    public string ReadText()
    {
        using var reader = new StreamReader(Open());
        return reader.ReadToEnd();
    }
}
