/*
 * Tests the bound on how many new devices one network address may register in a minute. The server
 * is started with a bound of 3, and Clock is set by hand where the minute matters. Most tests go
 * through HTTP, with ClientFrom supplying a second address, while the rules for IPv6 are checked
 * on SignUpLimit directly. Rows reads the database beside the running server to show that a
 * refusal stores nothing.
 */
using System.Net;
using System.Net.Sockets;
using Dapper;
using Microsoft.Data.Sqlite;
using Vyx.Server.Http;
using Vyx.Server.Storage;
using Vyx.Server.Tests.Support;

namespace Vyx.Server.Tests;

public sealed class SignUpLimitTests : ServerTest
{
    private const int Bound = 3;

    private static readonly DateTimeOffset sNine = new(2030, 4, 1, 9, 0, 0, TimeSpan.Zero);

    protected override ServerOptions Options => base.Options with { NewDevicesPerMinute = Bound };

    [Fact]
    public void BeyondTheBoundANewDeviceIsRefusedWithoutATraceAndKnownDevicesStillSignIn()
    {
        // These three use up the bound. The last one only asks for a nonce, which already counts
        // and stores the device, while its account is created at sign-in.
        var phones = new[] { SignedIn(), SignedIn(), NewPhone() };
        var halfway = phones[2];
        halfway.Post("user/nonce/", new { device_id = halfway.DeviceId });
        var stored = Rows();

        // The phone fails the test on any status but 2xx.
        var stranger = NewPhone();
        var reply = stranger.Send("user/nonce/", new { device_id = stranger.DeviceId });
        Assert.Equal((1, "too_many_sign_ups"), (reply.Int("res_code"), reply.Text("data.code")));
        Assert.Matches(@"\p{IsHiragana}", reply.Text("data.detail"));
        // Skipping the nonce step is no way round the bound: without a valid nonce, user/auth/
        // creates nothing either.
        var signIn = stranger.Send("user/auth/", new { device_id = stranger.DeviceId, nonce = "" });
        Assert.Equal("bad_nonce", signIn.Text("data.code"));
        Assert.Equal(stored, Rows());

        Assert.All(phones, phone => phone.SignIn());
        // All three devices are known, so they sign in although the bound is used up. Only the
        // halfway phone gains an account, and no device is added.
        Assert.Equal(stored with { Accounts = stored.Accounts + 1 }, Rows());
    }

    [Fact]
    public void EachAddressHasItsOwnBoundForEachMinuteOfTheServersClock()
    {
        Clock.SetUtcNow(sNine);
        FillTheBound();
        using var otherAddress = ClientFrom(IPAddress.Parse("127.0.0.2"));
        // The first address is used up, yet three new devices from the second one still get in.
        Assert.All(Enumerable.Range(0, Bound), _ => new Phone(this, otherAddress).SignIn());

        // At 59 seconds the minute is not over and the bound still holds; at 60 seconds a full new
        // allowance is there.
        Clock.SetUtcNow(sNine.AddSeconds(59));
        Assert.Equal("too_many_sign_ups", NewPhone().Send("user/nonce/", new { device_id = "late" }).Text("data.code"));
        Clock.SetUtcNow(sNine.AddMinutes(1));
        FillTheBound();
    }

    /// <summary>
    /// An IPv4 address written in its IPv6-mapped form counts as the same client. IPv6 addresses
    /// share a bound when their first 64 bits agree: 2001:db8:1:2 is one network, 2001:db8:1:3
    /// another.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1", "127.0.0.2", false)]
    [InlineData("127.0.0.1", "::ffff:127.0.0.1", true)]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:2:ffff:ffff:ffff:fffe", true)]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:3::1", false)]
    public void AnIpv6ClientIsBoundedByItsNetworkAndAnIpv4OneByItsAddress(string first, string second, bool isShared)
    {
        using var limit = new SignUpLimit(Bound, Clock);
        Assert.All(Enumerable.Range(0, Bound), _ => Assert.True(limit.Admits(IPAddress.Parse(first))));

        Assert.Equal(!isShared, limit.Admits(IPAddress.Parse(second)));
        // Whatever happened to the second address, the first one stays used up.
        Assert.False(limit.Admits(IPAddress.Parse(first)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public async Task ABoundBelowOneStopsTheStart(int bound)
    {
        // A folder of its own keeps this start apart from the server already running on Folder, so
        // only the bound can stop it.
        var options = Options with { DataFolder = Path.Combine(Folder, "other"), NewDevicesPerMinute = bound };
        var error = await Assert.ThrowsAsync<ServerStartException>(() => GameServer.StartAsync(options));
        Assert.Contains("at least 1", error.Message);
    }

    /// <summary>
    /// Registers as many devices as the bound allows and checks that one more is refused. It needs
    /// an untouched allowance, so call it only at the start of a minute for the default address.
    /// </summary>
    private void FillTheBound()
    {
        Assert.All(Enumerable.Range(0, Bound), _ => SignedIn());
        var phone = NewPhone();
        Assert.Equal(1, phone.Send("user/nonce/", new { device_id = phone.DeviceId }).Int("res_code"));
    }

    private (long Devices, long Accounts) Rows()
    {
        var path = Path.Combine(Folder, Database.FileName);
        // Read-only, so the check cannot alter what it measures. Without pooling, disposing the
        // connection closes the file at once instead of keeping it open.
        using var connection = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
        return connection.QuerySingle<(long, long)>(
            "SELECT (SELECT count(*) FROM devices), (SELECT count(*) FROM accounts)");
    }

    /// <summary>Any address of 127.0.0.0/8 reaches the server on 127.0.0.1.</summary>
    private static HttpClient ClientFrom(IPAddress address) => new(new SocketsHttpHandler
    {
        UseProxy = false,
        ConnectCallback = async (context, cancellation) =>
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            try
            {
                // Binding before connecting sets the source address that the server sees; port 0
                // lets the system choose a free port.
                socket.Bind(new IPEndPoint(address, 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancellation);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                // The stream owns the socket only once it has been returned, so a failed bind or
                // connect has to release it here.
                socket.Dispose();
                throw;
            }
        },
    });
}
