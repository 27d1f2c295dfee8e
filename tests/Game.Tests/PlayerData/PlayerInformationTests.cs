/*
 * Compares the player information held by the game with the account on the server, before and
 * after that account changes. The constructor starts a prepared account, lets start-up finish and
 * then begins to count update events, so the counts cover just the updates a test asks for. A test
 * alters the account or the reply, requests an update and reads both the values and the count.
 */
using Game.PlayerData;

namespace Vyx.Game.Tests;

public sealed class PlayerInformationTests : IDisposable
{
    private readonly Player mPlayer = Player.InGame(new Progress
    {
        Uni = 1200,
        Jewels = 34,
        Proofs = 5,
        Boxes = [(int)ItemType.SilverTreasure],
        Then = me => me.Vault.Place((int)ItemType.SilverTreasure),
    });

    private readonly PlayerInformation mInformation = PlayerDataManager.Instance.PlayerInformation;
    private int mUpdates;

    public PlayerInformationTests()
    {
        mPlayer.WaitUntilIdle();
        mInformation.OnInformationUpdatedEvent += _ => mUpdates++;
    }

    public void Dispose() => mPlayer.Dispose();

    [Fact]
    public void EachUpdateBringsWhatTheServerHas()
    {
        mInformation.Update();
        Update();

        var leader = mPlayer.OnServer(me => me.World.Heroes[405]);
        Assert.Equal((1200, 34, 5), (mInformation.UniCount, mInformation.HcCount, mInformation.ProofCount));
        Assert.Equal(
            (405, leader.Name, leader.HomeLine),
            (mInformation.HomeCharacterId, mInformation.HomeCharacterName, mInformation.HomeComment));
        // Two updates requested with no wait between them still raise two events.
        Assert.Equal((2, 1, false), (mUpdates, mInformation.RankingLevel, mInformation.HasOpenTreasure));

        var rank = mPlayer.OnServer(me =>
        {
            me.Account.Found.UnionWith(me.World.Equipment.Keys);
            return me.Inventory.DictionaryRank;
        });
        // The placed treasure becomes openable through time alone, so the clock moves on before
        // the next update.
        mPlayer.Device.Clock.Advance(TimeSpan.FromMinutes(30));
        Update();
        Assert.Equal((3, rank, true), (mUpdates, mInformation.RankingLevel, mInformation.HasOpenTreasure));
    }

    [Fact]
    public void AMalformedReplyChangesNothing()
    {
        Update();
        mPlayer.OnServer(me => me.Wallet.EarnUni(1));
        mPlayer.Log.ExpectError("has_open_treasure");
        // The reply carries 1201 Uni but lacks one member. The old 1200 and the count of 1 below
        // show that nothing is taken over from it and no event is raised.
        mPlayer.Device.Network.FailNext("home/", Fault.EditData(data => data.Remove("has_open_treasure")));
        Update();

        Assert.Equal((1, 1200), (mUpdates, mInformation.UniCount));
        Assert.Equal(1, mPlayer.Log.Count("NetworkError:-4"));
    }

    private void Update()
    {
        mInformation.Update();
        mPlayer.WaitUntilIdle();
    }
}
