using System.Net;
using System.Threading.RateLimiting;

namespace Vyx.Server.Http;

/// <summary>Counts the new devices that each client address signs up in each minute of the server's clock.</summary>
internal sealed class SignUpLimit : IDisposable
{
    private static readonly TimeSpan sWindow = TimeSpan.FromMinutes(1);

    private readonly PartitionedRateLimiter<IPAddress> mLimiter;

    /// <exception cref="ServerStartException"><paramref name="perMinute"/> is below 1.</exception>
    public SignUpLimit(int perMinute, TimeProvider clock)
    {
        if (perMinute < 1)
        {
            throw new ServerStartException($"Cannot allow {perMinute} new devices a minute: allow at least 1.");
        }

        // The limiters keep time by the machine's stopwatch, which a test cannot move; so the server's minute is part of
        // the key, and each minute starts fresh partitions. The limiters' own window only refills those of past minutes,
        // which then count as idle and are dropped.
        var options = new FixedWindowRateLimiterOptions
        {
            PermitLimit = perMinute,
            Window = sWindow,
            QueueLimit = 0,
            AutoReplenishment = false,
        };
        mLimiter = PartitionedRateLimiter.Create<IPAddress, (IPAddress, long)>(address =>
            RateLimitPartition.GetFixedWindowLimiter((address, clock.GetUtcNow().Ticks / sWindow.Ticks), _ => options));
    }

    /// <summary>Takes one of the address's sign-ups for this minute, if any is left.</summary>
    public bool Admits(IPAddress? address)
    {
        // A client on IPv4 may reach a dual-stack socket in either form.
        var client = address is { IsIPv4MappedToIPv6: true } ? address.MapToIPv4() : address ?? IPAddress.None;
        using var lease = mLimiter.AttemptAcquire(client);
        return lease.IsAcquired;
    }

    public void Dispose() => mLimiter.Dispose();
}
