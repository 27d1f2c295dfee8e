using System.Text;
using Vyx.Server.Endpoints;
using Vyx.Server.Rules;
using Vyx.Server.Storage;
using Vyx.Server.World;

namespace Vyx.Server;

/// <summary>
/// An endpoint's first call compiles its queries and its JSON code, and takes a hundred times as long as the later ones.
/// This makes those first calls ahead of the player, for an invented one in a database that is then thrown away.
/// </summary>
public static class DryRun
{
    private const string DeviceId = "dry-run";

    // Each half keeps its order, so a battle's end follows its start in the first half.
    private static readonly (string Path, string Body)[] sCalls =
    [
        ("shop/pre/", """{"device_type":2}"""),
        ("home/", "{}"),
        ("battle/tutorial/start/", "{}"),
        ("battle/end/", """{"is_win":true}"""),
        ("battle/tutorial/secession/", "{}"),
        ("region/", "{}"),
        ("battle/start/", """{"area_id":1}"""),
        ("headquarter/", "{}"),
        ("item/", """{"item_category":1,"equip_index":0}"""),
        ("item/", """{"item_category":2,"equip_index":0}"""),
        ("item/", """{"item_category":30,"equip_index":0}"""),
        ("item/formation/", """{"formation_type":2}"""),
        ("item/master/", """{"item_category":30,"equip_index":0,"is_not_learn":true}"""),
        ("item/dict/", """{"item_category":2,"equip_index":1}"""),
        ("item/battle_bonus/", "{}"),
        ("item/treasures/", "{}"),
        ("shop/", "{}"),
        ("shop/summon_lineup/", "{}"),
    ];

    /// <summary>
    /// The calls go in two halves side by side, each against a database of its own: what they warm up is the code, which
    /// both share.
    /// </summary>
    public static void Play() => Parallel.ForEach(sCalls.Chunk((sCalls.Length + 1) / 2), Play);

    private static void Play((string Path, string Body)[] calls)
    {
        using var database = Database.InMemory();
        var realm = new Realm(database, GameWorld.Standard, TimeProvider.System, new Random());

        Call("user/nonce/", $$"""{"device_id":"{{DeviceId}}"}""");
        Call(UserEndpoints.SignInPath, $$"""{"device_id":"{{DeviceId}}","nonce":"{{NewNonce()}}"}""");

        var nonce = NewNonce();
        var token = realm.Transact(transaction => transaction.SignIn.Redeem(DeviceId, nonce).Token);
        foreach (var (path, body) in calls)
        {
            Call(path, body, token);
        }

        string NewNonce() => realm.Transact(transaction => transaction.SignIn.IssueNonce(DeviceId));

        void Call(string path, string body, string token = "")
        {
            var call = new Call(Encoding.UTF8.GetBytes(body), token, DeviceId);
            realm.Transact(transaction => Wire.Success(EndpointTable.All.Find(path)!(transaction, call)));
        }
    }
}
