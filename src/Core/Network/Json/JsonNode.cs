using System.Text.Json;

namespace Core.Network;

/// <summary>
/// A place in a parsed reply: <c>data["user"]["level"].Int</c>, <c>foreach (var row in data["rows"])</c>. Descending never
/// fails; whatever is not there is the empty node. Reading a number or a boolean that is not there throws.
/// </summary>
public sealed class JsonNode : IReadOnlyList<JsonNode>
{
    private readonly JsonElement mValue;
    private readonly string mName;
    private JsonNode[]? mElements;

    private JsonNode(JsonElement value, string name)
    {
        mValue = value;
        mName = name;
    }

    public static JsonNode Empty { get; } = new(default, "");

    /// <summary>True for what is missing, and for JSON's null. An empty list is not an empty node.</summary>
    public bool IsEmpty => mValue.ValueKind is JsonValueKind.Undefined or JsonValueKind.Null;

    /// <summary>The length of a list; 0 for anything else.</summary>
    public int Count => mValue.ValueKind == JsonValueKind.Array ? mValue.GetArrayLength() : 0;

    public long Long =>
        mValue.ValueKind == JsonValueKind.Number && mValue.TryGetInt64(out var value) ? value : throw Not("an integer");

    /// <summary>The low 32 bits of <see cref="Long"/>.</summary>
    public int Int => unchecked((int)Long);

    public bool Bool =>
        mValue.ValueKind is JsonValueKind.True or JsonValueKind.False ? mValue.GetBoolean() : throw Not("a boolean");

    /// <summary>Null when this is not a string.</summary>
    public string? String => mValue.ValueKind == JsonValueKind.String ? mValue.GetString() : null;

    /// <summary><see cref="String"/>, or the empty text in place of null.</summary>
    public string Text => String ?? "";

    // Kept, because the parser finds the n-th element only by walking past all the earlier ones.
    private JsonNode[] Elements =>
        mElements ??= Count > 0 ? [.. mValue.EnumerateArray().Select(element => new JsonNode(element, mName))] : [];

    public JsonNode this[string member] =>
        new(mValue.ValueKind == JsonValueKind.Object && mValue.TryGetProperty(member, out var value) ? value : default, member);

    public JsonNode this[int index] => index >= 0 && index < Count ? Elements[index] : Empty;

    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static JsonNode Parse(string text) => new(JsonElement.Parse(text), "");

    public IEnumerator<JsonNode> GetEnumerator() => ((IEnumerable<JsonNode>)Elements).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    // Names the member but never quotes its value, which may be a secret.
    private JsonException Not(string expected) => new($"\"{mName}\" is {(IsEmpty ? "missing" : $"not {expected}")}.");
}
