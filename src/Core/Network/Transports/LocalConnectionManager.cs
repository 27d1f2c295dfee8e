namespace Core.Network;

/// <summary>Says which transport requests take, and holds the processors of the local one.</summary>
public sealed class LocalConnectionManager
{
    private static readonly AppLocal<LocalConnectionManager> sInstance = new(() => new LocalConnectionManager());

    public static LocalConnectionManager Instance => sInstance.Value;

    public ConnectionTypeInternal GlobalConnectionType { get; set; } = ConnectionTypeInternal.PreferRemote;

    /// <summary>By path: what turns a request's upload data into its download data.</summary>
    public Dictionary<string, Func<object?, object?>> LocalParserDictionary { get; } = [];

    public Func<object?, object?> this[string path] => LocalParserDictionary.GetValueOrDefault(path, _ => null);
}
