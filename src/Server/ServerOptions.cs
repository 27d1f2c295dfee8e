namespace Vyx.Server;

public sealed record ServerOptions
{
    public const int UsualNewDevicesPerMinute = 20;

    /// <summary>Where the database lies. Created when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Scheme, host and port; port 0 picks a free one. Plain http is allowed on loopback only.</summary>
    public Uri ListenAddress { get; init; } = new("http://127.0.0.1:0");

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>
    /// How many devices not seen before may sign up from one client address in each minute of <see cref="Clock"/>. Beyond
    /// that, "user/nonce/" refuses them until the next minute; a known device always signs in. At least 1.
    /// </summary>
    public int NewDevicesPerMinute { get; init; } = UsualNewDevicesPerMinute;

    /// <summary>Draws floors and loot. Secrets never come from it, so it may be seeded.</summary>
    public Random Random { get; init; } = new();

    /// <summary>Told of unexpected failures, on any thread. Refused requests are not failures.</summary>
    public Action<string> Log { get; init; } = _ => { };
}
