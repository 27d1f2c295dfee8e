using System.Net;
using System.Net.Sockets;
using System.Threading.RateLimiting;

namespace Vyx.Server.Http;

/// <summary>Counts the new devices that each client signs up in each minute of the server's clock.</summary>
internal sealed class SignUpLimit : IDisposable
{
    private const int NetworkBytes = 64 / 8;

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

    /// <summary>Takes one of the client's sign-ups for this minute, if any is left.</summary>
    public bool Admits(IPAddress? address)
    {
        using var lease = mLimiter.AttemptAcquire(Client(address));
        return lease.IsAcquired;
    }

    /// <summary>
    /// An IPv4 address, which a dual-stack socket may show in either form, or the /64 network of an IPv6 one: a host on
    /// IPv6 usually holds a whole /64, and may send from any address in it.
    /// </summary>
    private static IPAddress Client(IPAddress? address)
    {
        if (address is not { AddressFamily: AddressFamily.InterNetworkV6 })
        {
            return address ?? IPAddress.None;
        }

        if (address.IsIPv4MappedToIPv6)
        {
            return address.MapToIPv4();
        }

        var network = address.GetAddressBytes();
        network.AsSpan(NetworkBytes).Clear();
        return new IPAddress(network);
    }

    public void Dispose() => mLimiter.Dispose();
}
