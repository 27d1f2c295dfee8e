using System.Text.Json;

namespace Vyx.Engine;

public static class SettingsFile
{
    /// <summary>Reads one JSON object of texts. Comments are allowed in it.</summary>
    /// <exception cref="JsonException">The file holds something else.</exception>
    public static Dictionary<string, string> Read(string path)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(path), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
        var root = document.RootElement;
        return root.ValueKind == JsonValueKind.Object && root.EnumerateObject().All(member => member.Value.ValueKind == JsonValueKind.String)
            ? root.EnumerateObject().DistinctBy(member => member.Name).ToDictionary(member => member.Name, member => member.Value.GetString()!)
            : throw new JsonException("The settings must be one object of texts.");
    }
}
