/*
 * Walks JSON replies for the tests' assertions: the typed readers all reach their value through
 * At, and GetValue or AsArray then throws if it has another type.
 */
using System.Text.Json.Nodes;

namespace Vyx.Server.Tests.Support;

/// <summary>Reads by dotted path that fail on a missing member or another JSON type.</summary>
public static class JsonReads
{
    /// <summary>
    /// A step that parses as an integer indexes an array, so "slots.treasures.0.uuid" takes the
    /// first treasure. A JSON null fails like a missing member, and the exception carries the whole
    /// path.
    /// </summary>
    public static JsonNode At(this JsonNode node, string path) => path.Split('.').Aggregate(node, (parent, name) =>
        (int.TryParse(name, out var index) ? parent[index] : parent[name]) ?? throw new KeyNotFoundException(path));

    public static int Int(this JsonNode node, string path) => node.At(path).GetValue<int>();

    public static bool Flag(this JsonNode node, string path) => node.At(path).GetValue<bool>();

    public static string Text(this JsonNode node, string path) => node.At(path).GetValue<string>();

    public static JsonNode[] List(this JsonNode node, string path) => [.. node.At(path).AsArray().Select(element => element!)];

    public static int[] Ints(this JsonNode node, params string[] paths) => [.. paths.Select(node.Int)];

    public static int[] Stats(this JsonNode node, string path) =>
        node.At(path).Ints("hit_point", "attack", "defence", "speed", "intelligence");
}
