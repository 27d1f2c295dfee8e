namespace Vyx.Server;

public sealed record ServerOptions
{
    /// <summary>Where the database lies. Created when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Scheme, host and port; port 0 picks a free one. Plain http is allowed on loopback only.</summary>
    public Uri ListenAddress { get; init; } = new("http://127.0.0.1:0");

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Draws floors and loot. Secrets never come from it, so it may be seeded.</summary>
    public Random Random { get; init; } = new();

    /// <summary>Told of unexpected failures, on any thread. Refused requests are not failures.</summary>
    public Action<string> Log { get; init; } = _ => { };
}
