/*
 * Loads settings into a dictionary that stays usable after the parsed document is disposed, as its
 * texts are copied out first.
 */
using System.Text.Json;

namespace Vyx.Engine;

public static class SettingsFile
{
    /// <summary>Reads one JSON object of texts. Comments are allowed in it.</summary>
    /// <exception cref="JsonException">The file holds something else.</exception>
    public static Dictionary<string, string> Read(string path)
    {
        var options = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip };
        using var document = JsonDocument.Parse(File.ReadAllText(path), options);
        var root = document.RootElement;
        // One number, null or nested object among the values is enough to reject the whole file.
        var holdsTexts = root.ValueKind == JsonValueKind.Object
            && root.EnumerateObject().All(member => member.Value.ValueKind == JsonValueKind.String);
        // Of a repeated name the first value counts; without DistinctBy, ToDictionary would throw
        // on the second.
        return holdsTexts
            ? root.EnumerateObject().DistinctBy(item => item.Name)
                .ToDictionary(item => item.Name, item => item.Value.GetString()!)
            : throw new JsonException("The settings must be one object of texts.");
    }
}
