using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Vyx.Server.Rules;

namespace Vyx.Server.Tests.Support;

/// <summary>One device talking to the server over HTTP, as the client does.</summary>
/// <param name="http">The test's own client unless given, for a device that connects from another address.</param>
public sealed class Phone(ServerTest test, HttpClient? http = null)
{
    public string DeviceId { get; } = Guid.NewGuid().ToString();

    public string Token { get; set; } = "";

    public int Uni => Post("home/").Int("user.parameter.game_currency_soft");

    public int Jewels => Post("home/").Int("user.parameter.game_currency_hard");

    public int Proofs => Post("home/").Int("user.extra_parameter.proof");

    public JsonNode[] Heroes => Items(1);

    public JsonNode[] Pieces => Items(2);

    public JsonNode[] Skills => Items(30);

    /// <summary>The whole envelope. A string or bytes are sent as they stand, anything else as JSON.</summary>
    public JsonNode Send(string path, object? body = null, bool chunked = false)
    {
        var bytes = body as byte[] ?? Encoding.UTF8.GetBytes(body as string ?? JsonSerializer.Serialize(body ?? new { }));
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(test.Server.ApiUrl, path));
        request.Content = new ByteArrayContent(bytes);
        request.Headers.TransferEncodingChunked = chunked;
        request.Headers.Add("DeviceId", DeviceId);
        if (Token != "")
        {
            request.Headers.Add("Authorization", $"Bearer {Token}");
        }

        using var response = (http ?? test.Http).Send(request);
        return JsonNode.Parse(response.EnsureSuccessStatusCode().Content.ReadAsStream())!;
    }

    /// <summary>The "data" of a request that must succeed.</summary>
    public JsonNode Post(string path, object? body = null)
    {
        var reply = Send(path, body);
        Assert.True(reply.Int("res_code") == 0, $"{path} was refused: {reply["data"]!["code"]}");
        return reply.At("data");
    }

    /// <summary>Asserts the refusal's shape and code, and that the account is as it was.</summary>
    public void IsRefused(string code, string path, object? body = null)
    {
        var before = Snapshot();
        var reply = Send(path, body);
        Assert.Equal((path, 1, code), (path, reply.Int("res_code"), (string?)reply["data"]!["code"]));
        Assert.Matches(@"\p{IsHiragana}", reply.Text("data.detail"));
        Assert.Equal(before, Snapshot());
    }

    public JsonNode SignIn()
    {
        var nonce = Post("user/nonce/", new { device_id = DeviceId }).Text("nonce");
        var reply = Post("user/auth/", new { device_id = DeviceId, nonce });
        Token = reply.Text("token");
        Post("shop/pre/", new { device_type = 1 });
        return reply;
    }

    public JsonNode[] Items(int category, int kind = 0) =>
        Post("item/", new { item_category = category, equip_index = kind }).List("user_items");

    public T Arrange<T>(Func<Player, T> change) =>
        test.Server.Realm.Transact(transaction => change(transaction.SignIn.Enrol(DeviceId)));

    public string Give(int equipmentId) => Arrange(player => player.Inventory.Add(equipmentId)[0].Uuid);

    /// <summary>Everything stored about the account.</summary>
    public string Snapshot() =>
        Arrange(player => JsonSerializer.Serialize(new { player.Account, Pieces = player.Inventory.All() }));
}
