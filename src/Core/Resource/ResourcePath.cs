namespace Core.ResourceSystem;

public static class ResourcePath
{
    /// <summary>Joins parts of an address. Unlike a file path, it takes a forward slash on every system.</summary>
    public static string Join(string first, string second) =>
        first is "" or [.., '/' or '\\'] ? first + second : $"{first}/{second}";
}
