/*
 * Checks the game's server both as part of the game and alone under --serve. The address is taken
 * from the program's own output, because port 0 leaves the choice of port to the system.
 * AskForServer gets it from a running fixture by clicking a button; AssertServes then proves with
 * a request that something answers there.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Vyx.Desktop.Tests;

public sealed class ServerTests : IDisposable
{
    private readonly Machine mMachine = new();

    public void Dispose() => mMachine.Dispose();

    [Fact]
    public async Task TheGameStartsItsOwnServerOnLoopback()
    {
        mMachine.StartDesktop();
        var apiUrl = AskForServer(mMachine.StartFixture());

        Assert.Matches(@"^http://127\.0\.0\.1:\d+/api/$", apiUrl);
        await AssertServes(apiUrl);
    }

    [Fact]
    public async Task AServerRunsAloneWithoutADisplayAndAGamePlaysAgainstIt()
    {
        var serverFolder = Path.Combine(mMachine.Home, "server");
        // Runs before any desktop is started, and in a folder of its own so that the two databases
        // can be told apart.
        var server = mMachine.StartGame("--serve", "http://127.0.0.1:0", "--data-dir", serverFolder);
        var apiUrl = server.Expect("Serving at");
        await AssertServes(apiUrl);

        mMachine.StartDesktop();
        Assert.Equal(apiUrl, AskForServer(mMachine.StartFixture("--api-url", new Uri(apiUrl).GetLeftPart(UriPartial.Authority))));
        Assert.True(File.Exists(Path.Combine(serverFolder, "server.db")));
        // No database in the game's own folder means that it started no second server.
        Assert.False(File.Exists(Path.Combine(mMachine.DataFolder, "server.db")));

        server.Signal("TERM");
        Assert.Equal(0, server.WaitForExit());
        Assert.Empty(server.Errors);
    }

    [Fact]
    public async Task AServerAloneTakesItsBoundOfNewDevicesFromTheCommandLine()
    {
        var server = mMachine.StartGame("--serve", "http://127.0.0.1:0", "--new-devices-per-minute", "1");
        var apiUrl = new Uri(server.Expect("Serving at"));
        // Proxy settings of the surrounding system must not divert requests to loopback.
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });

        // Three, because the server's minute may turn between two of them.
        var strangers = new[] { await SignUp("first"), await SignUp("second"), await SignUp("third") };
        Assert.Contains(1, strangers);
        // The first device is known by now, so the bound on new ones does not apply to it.
        Assert.Equal(0, await SignUp("first"));

        async Task<int> SignUp(string deviceId)
        {
            var body = new StringContent($$"""{"device_id":"{{deviceId}}"}""");
            using var reply = await http.PostAsync(new Uri(apiUrl, "user/nonce/"), body, TestContext.Current.CancellationToken);
            var text = await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync(TestContext.Current.CancellationToken);
            return JsonNode.Parse(text)!["res_code"]!.GetValue<int>();
        }
    }

    private static async Task AssertServes(string apiUrl)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        // From /api/ the relative path leads to /term/ beside it.
        using var reply = await http.GetAsync(new Uri(new Uri(apiUrl), "../term/"), TestContext.Current.CancellationToken);
        Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
    }

    private string AskForServer(Child game)
    {
        // Clicks only after a frame line, when the scene and its buttons are up.
        game.Expect("frame");
        new Window(mMachine).Click(FixtureLayout.Server);
        return game.Expect("server");
    }
}
