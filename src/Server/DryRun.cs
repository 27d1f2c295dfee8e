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
    private static readonly (string Path, object Request)[] sCalls =
    [
        (ShopEndpoints.PreparePath, new ShopEndpoints.PrepareRequest(DeviceType: 2)),
        (HomeEndpoints.HomePath, new Nothing()),
        (BattleEndpoints.TutorialStartPath, new Nothing()),
        (BattleEndpoints.EndPath, new BattleEndpoints.EndRequest(IsWin: true)),
        (BattleEndpoints.TutorialSecessionPath, new Nothing()),
        (BattleEndpoints.RegionsPath, new Nothing()),
        (BattleEndpoints.StartPath, new BattleEndpoints.StartRequest(AreaId: 1)),
        (HomeEndpoints.ProofsPath, new Nothing()),
        (ItemEndpoints.OwnedPath, new ItemEndpoints.ListRequest(ItemCategory.Hero, ItemEndpoints.EveryKind)),
        (ItemEndpoints.OwnedPath, new ItemEndpoints.ListRequest(ItemCategory.Equipment, ItemEndpoints.EveryKind)),
        (ItemEndpoints.OwnedPath, new ItemEndpoints.ListRequest(ItemCategory.PlayerSkill, ItemEndpoints.EveryKind)),
        (FormationEndpoints.FormationPath, new FormationEndpoints.FormationRequest(FormationEndpoints.FormationType.Hero)),
        (ItemEndpoints.MasterPath, new ItemEndpoints.MasterRequest(ItemCategory.PlayerSkill, EquipIndex: 0, IsNotLearn: true)),
        (ItemEndpoints.DictionaryPath, new ItemEndpoints.ListRequest(ItemCategory.Equipment, EquipmentKind.Weapon)),
        (AltarEndpoints.ViewPath, new Nothing()),
        (TreasureEndpoints.ViewPath, new Nothing()),
        (ShopEndpoints.WaresPath, new Nothing()),
        (ShopEndpoints.SummonsPath, new Nothing()),
    ];

    /// <summary>
    /// The calls go in two halves side by side, each against a database of its own: what they warm up is the code, which
    /// both share.
    /// </summary>
    public static void Play() => Parallel.ForEach(sCalls.Chunk((sCalls.Length + 1) / 2), Play);

    private static void Play((string Path, object Request)[] calls)
    {
        using var database = Database.InMemory();
        var realm = new Realm(database, GameWorld.Standard, TimeProvider.System, new Random());

        Call(UserEndpoints.NoncePath, new UserEndpoints.DeviceRequest(DeviceId));
        Call(UserEndpoints.SignInPath, new UserEndpoints.SignInRequest(DeviceId, NewNonce()));

        var nonce = NewNonce();
        var token = realm.Transact(transaction => transaction.SignIn.Redeem(DeviceId, nonce).Token);
        foreach (var (path, request) in calls)
        {
            Call(path, request, token);
        }

        string NewNonce() => realm.Transact(transaction => transaction.SignIn.IssueNonce(DeviceId));

        void Call(string path, object request, string token = "")
        {
            var call = new Call(Wire.Body(request), token, DeviceId);
            realm.Transact(transaction => Wire.Success(EndpointTable.All.Find(path)!(transaction, call)));
        }
    }
}
