namespace Core.Network;

/// <summary>The transport that one request would like.</summary>
public enum ConnectionType
{
    PreferLocal = -2,
    Default = 0,
    PreferRemote = 2,
}

/// <summary>The transport that the client would like. A request outweighs a preference, but not a forced choice.</summary>
public enum ConnectionTypeInternal
{
    ForceLocal = -3,
    PreferLocal = -1,
    PreferRemote = 1,
    ForceRemote = 3,
}

public static class ConnectionTypeExtensions
{
    public static bool IsLocalConnection(this ConnectionTypeInternal global, ConnectionType request) =>
        (int)global + (int)request < 0;
}
