namespace Vyx.Desktop;

/// <summary>Checks the addresses that a user gives, before anything is started or written.</summary>
internal static class ServerAddress
{
    public static Uri ToListenOn(string text) => Parse(text) is { PathAndQuery: "/" } address
        ? address
        : throw new StartupException($"Cannot listen on {text}: give an address like http://127.0.0.1:5080.");

    /// <summary>The base of the endpoints' paths. A bare host stands for its "/api/".</summary>
    public static Uri ToPlayAgainst(string text)
    {
        var address = Parse(text);
        var path = address.AbsolutePath.TrimEnd('/');
        return new UriBuilder(address) { Path = path == "" ? "/api/" : path + "/" }.Uri;
    }

    private static Uri Parse(string text)
    {
        if (!Uri.TryCreate(text, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            throw new StartupException($"'{text}' is not a server's address. Give one like http://127.0.0.1:5080.");
        }

        return address.Scheme == "https" || address.IsLoopback
            ? address
            : throw new StartupException($"Plain http is allowed on this machine only. Use https for {address.Host}.");
    }
}
