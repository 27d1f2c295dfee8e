/*
 * Checks the rules that hold across endpoints: who needs a token, which bodies are refused, how an
 * internal failure is reported and what is served besides the API. The three path lists drive the
 * first two tests, so an endpoint is covered there only if it is listed, and in the list that
 * matches its needs. IsRefused sends a request and expects the given error code; Send is used
 * where the reply has to be examined directly.
 */
using System.Net;
using System.Text;
using Vyx.Server.Tests.Support;

namespace Vyx.Server.Tests;

public sealed class ProtocolTests : ServerTest
{
    /// <summary>
    /// These work without a token but need members in the body, so an empty object is refused.
    /// </summary>
    private static readonly string[] sAnonymous = ["user/nonce/", "user/auth/", "user/takeover/generate/", "user/takeover/move/"];

    /// <summary>
    /// These need both a token and members in the body.
    /// </summary>
    private static readonly string[] sWithMembers =
    [
        "shop/pre/", "battle/start/", "battle/end/", "battle/secession/", "item/", "item/dict/", "item/master/", "item/learn/",
        "item/level/confirm/", "item/level/", "item/equip/", "item/formation/", "item/formation/change/", "season/",
        "shop/summon/", "shop/purchase/", "item/sell/", "item/treasures/register/", "item/treasures/open/",
        "item/treasures/open_hc/", "item/treasures/shorten_time/",
    ];

    /// <summary>
    /// These need a token but no members, so they are left out of the check with an empty object.
    /// </summary>
    private static readonly string[] sWithoutMembers =
    [
        "home/", "region/", "battle/tutorial/start/", "battle/up_stair/", "battle/tutorial/secession/", "headquarter/",
        "shop/summon_lineup/", "shop/", "item/treasures/", "item/treasures/expand_slot/", "item/battle_bonus/",
        "item/battle_bonus/pray_coin/", "item/battle_bonus/pray_item/", "item/battle_bonus/pray_treasure/",
    ];

    [Theory]
    [InlineData("")]
    [InlineData("made-up")]
    public void EverythingButSignInAndTransferNeedsAToken(string token)
    {
        var phone = SignedIn();
        phone.Token = token;
        // No members are passed, yet the paths that need them answer bad_token and not
        // bad_request: the token is checked first.
        Assert.All([.. sWithMembers, .. sWithoutMembers], (string path) => phone.IsRefused("bad_token", path));
    }

    [Fact]
    public void EveryEndpointRefusesWhatIsNotASmallJsonObjectWithItsMembers()
    {
        var phone = SignedIn();
        // With two dollar signs only double braces interpolate, so the single ones stay as JSON.
        // The object is well formed and can be refused only for its size.
        var oversized = $$"""{"padding":"{{new string('x', 20_000)}}"}""";
        foreach (var path in sAnonymous.Concat(sWithMembers).Concat(sWithoutMembers))
        {
            Assert.All(["", "null", "[]", "7", "{", "{}{}", oversized], body => phone.IsRefused("bad_request", path, body));
        }

        Assert.All(sAnonymous.Concat(sWithMembers), path => phone.IsRefused("bad_request", path, "{}"));
        // A chunked body announces no length, so the limit has to hold while reading: the small
        // one passes and the oversized one is refused.
        Assert.Equal(0, phone.Send("home/", "{}", chunked: true).Int("res_code"));
        Assert.Equal("bad_request", phone.Send("home/", oversized, chunked: true).Text("data.code"));
        phone.IsRefused("bad_request", "home/", new byte[40_000_000]);
    }

    [Fact]
    public void MistypedMembersAreRefused()
    {
        var phone = SignedIn();
        (string Path, string Body)[] requests =
        [
            ("battle/start/", """{"area_id":"1"}"""),
            ("battle/start/", """{"area_id":1.5}"""),
            ("battle/start/", """{"area_id":4294967297}"""),
            ("battle/end/", """{"is_win":1}"""),
            ("item/sell/", """{"item_uuid":null,"quantity":1}"""),
            ("item/sell/", """{"item_uuid":"\ud800","quantity":1}"""),
            ("item/sell/", """{"item_uuid":"ÿ","quantity":1}"""),
            ("item/", """{"item_category":"Hero","equip_index":0}"""),
            ("item/", """{"item_category":40,"equip_index":0}"""),
            ("item/", """{"item_category":2,"equip_index":4}"""),
            ("item/formation/", """{"formation_type":0}"""),
        ];
        // Latin-1 writes ÿ as the single byte 0xFF, which is not valid UTF-8. The other bodies are
        // ASCII and come out the same in either encoding.
        Assert.All(requests, request => phone.IsRefused("bad_request", request.Path, Encoding.Latin1.GetBytes(request.Body)));
    }

    [Fact]
    public void AFailureHalfwayIsLoggedAndLeavesNothingBehind()
    {
        var phone = SignedIn();
        phone.Post("battle/start/", new { area_id = 1 });
        phone.Arrange(player => player.Account.Run!.Haul[WoodenSword] = 1);
        // No item has this id, so paying out the haul fails although the sword beside it is valid.
        // The client sees only server_error, while the log names the path.
        phone.Arrange(player => player.Account.Run!.Haul[99999] = 1);

        phone.IsRefused("server_error", "battle/secession/", new { is_win = true, is_view_ad = false });
        Assert.StartsWith("battle/secession/ failed", Assert.Single(Log));
        Log.Clear();
    }

    [Fact]
    public async Task ThePagesAreServedBesideTheApiAndNothingElseIs()
    {
        foreach (var page in new[] { "term", "privacy", "commercial", "translation", "news", "help", "store" })
        {
            // The pages lie one level above the API's address. GetStringAsync throws on an error
            // status, so reaching the pattern already means success.
            var html = await Http.GetStringAsync($"{Server.ApiUrl}../{page}/", TestContext.Current.CancellationToken);
            Assert.Matches(@"<h1>\w+</h1>\s*<(p|h2)>", html);
        }

        Assert.Equal(HttpStatusCode.NotFound, await StatusOf("../layout/"));
        Assert.Equal(HttpStatusCode.NotFound, await StatusOf("admin/"));
        // The path exists, but StatusOf sends a GET, so the answer is 405 and not 404.
        Assert.Equal(HttpStatusCode.MethodNotAllowed, await StatusOf("home/"));
    }

    /// <summary>
    /// Returns error statuses as values, since GetAsync does not throw on them.
    /// </summary>
    private async Task<HttpStatusCode> StatusOf(string path)
    {
        using var response = await Http.GetAsync(new Uri(Server.ApiUrl, path));
        return response.StatusCode;
    }
}
