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

    public static void Play()
    {
        using var database = Database.InMemory();
        var realm = new Realm(database, GameWorld.Standard, TimeProvider.System, new Random());

        Call("user/nonce/", $$"""{"device_id":"{{DeviceId}}"}""");
        Call(UserEndpoints.SignInPath, $$"""{"device_id":"{{DeviceId}}","nonce":"{{NewNonce()}}"}""");

        var nonce = NewNonce();
        var token = realm.Transact(transaction => transaction.SignIn.Redeem(DeviceId, nonce).Token);
        foreach (var (path, body) in sCalls)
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
