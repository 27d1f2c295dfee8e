/*
 * Checks how the client queues requests, reports busy periods and outcomes, and copes with resets
 * and with handlers that throw. Requests wait for the login chain and then run one after another,
 * with one "begin" and one "end" around the whole run. Most tests call SignIn first to keep the
 * chain out of the record, and then compare Events and Network.Paths.
 */
using Core.Network;
using Game.PlayerData;

namespace Vyx.Game.Tests;

public sealed class PipelineTests : NetworkTest
{
    [Fact]
    public void RequestsWaitForTheLoginChainAndKeepTheirOrder()
    {
        var first = Watched(new GetShopListRequest());
        first.Send();
        // Sending the same object again while it waits adds no second request, and a handler
        // attached after the sending is not called: "shop/ ok" appears once and "too late" not at
        // all.
        first.Send();
        first.OnSuccessEvent += _ => Events.Add("too late");
        Watched(new GetBattleListRequest()).Send();
        Player.WaitUntilIdle();

        Assert.Equal([.. LoginChain, "shop/", "region/"], Network.Paths);
        Assert.Equal(["begin", "shop/ ok", "region/ ok", "end"], Events);
    }

    [Fact]
    public void TheConnectingPopupStaysThroughAChainOfRequests()
    {
        SignIn();
        // Holds the second request open, so the state between the two can be examined: no "end"
        // may come when the first one finishes.
        Network.FailNext("region/", Fault.Hang);
        new GetShopListRequest().Send(_ => new GetBattleListRequest().Send());
        Player.Wait(2);

        Assert.Equal(["shop/", "region/"], Network.Paths);
        Assert.Equal(["begin"], Events);
        Assert.True(Player.Sees("Popup_NetworkConnecting"));
    }

    [Fact]
    public void AResetCancelsWhatIsInFlightWithOneEnd()
    {
        SignIn();
        Client.Reset();
        // With nothing in flight, a reset raises no event.
        Assert.Empty(Events);

        SignIn();
        Network.FailNext("shop/", Fault.Hang);
        Watched(new GetShopListRequest()).Send();
        Watched(new GetBattleListRequest()).Send();
        Client.Reset();
        // Waits long enough for a late outcome or a second "end" to show up. The battle list,
        // still queued behind the shop request, must never reach the network.
        Player.Wait(31);

        Assert.Equal(["begin", "end"], Events);
        Assert.Equal(["shop/"], Network.Paths);
        Assert.False(Client.IsInProgress || Client.IsLogin);
    }

    [Fact]
    public void AResetDropsTheSendsThatWaitForTheLogin()
    {
        Watched(new GetShopListRequest()).Send();
        Client.Reset();
        Client.Login();
        Player.WaitUntilIdle();

        // The first nonce request was already out when the reset came. The new login runs the
        // whole chain, and no "shop/" follows it.
        Assert.Equal(["user/nonce/", .. LoginChain], Network.Paths);
    }

    [Fact]
    public void AHandlerThatResetsDoesNotCancelItsOwnRequest()
    {
        SignIn();
        new GetShopListRequest().Send(_ =>
        {
            Client.Reset();
            Events.Add("reset");
        });
        Player.WaitUntilIdle();

        // The handler runs inside the busy period, so "end" comes after it and only once, despite
        // the reset.
        Assert.Equal(["begin", "reset", "end"], Events);
    }

    [Fact]
    public void ASuccessHandlerThatThrowsMakesTheReplyUnreadable()
    {
        SignIn();
        Player.Log.ExpectError("\"no_such_member\" is missing");
        Watched(new GetShopListRequest()).Send(data => _ = data["no_such_member"].Int);
        Player.WaitUntilIdle();

        // One request reports twice: the handler from Watched runs before the one given to Send,
        // whose exception then turns the success into error -4.
        Assert.Equal(["begin", "shop/ ok", "shop/ -4", "end"], Events);
        Assert.StartsWith("通信エラー:-4\n", ErrorText);
        Assert.Equal(1, Player.Log.Count("JsonException"));
        Assert.False(Player.Sees("Popup_NetworkConnecting"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnErrorHandlerThatThrowsStillEndsInAPopup(bool isCallersOwn)
    {
        SignIn();
        Player.Log.ExpectError("broken handler");
        FailNext("shop/", Fault.ResultCode(7));
        var request = Watched(new GetShopListRequest());
        // Whether it is attached to the request or registered for code 7, the exception changes
        // the popup to -4, while the request itself reports its 7 only once.
        Action<IRequestError> broken = _ => throw new InvalidOperationException("broken handler");
        if (isCallersOwn)
        {
            request.OnErrorEvent += broken;
        }
        else
        {
            Client.RegistErrorHandler(7, broken);
        }

        request.Send();
        Player.WaitUntilIdle();

        Assert.Equal(["begin", "shop/ 7", "end"], Events);
        Assert.StartsWith("通信エラー:-4\n", ErrorText);
    }

    /// <summary>
    /// A global Force setting wins over the request's wish. Under a global Prefer setting the
    /// request decides, and with Default the global preference applies.
    /// </summary>
    [Theory]
    [InlineData(ConnectionTypeInternal.ForceLocal, ConnectionType.PreferRemote, true)]
    [InlineData(ConnectionTypeInternal.PreferLocal, ConnectionType.Default, true)]
    [InlineData(ConnectionTypeInternal.PreferLocal, ConnectionType.PreferRemote, false)]
    [InlineData(ConnectionTypeInternal.PreferRemote, ConnectionType.PreferLocal, true)]
    [InlineData(ConnectionTypeInternal.ForceRemote, ConnectionType.PreferLocal, false)]
    public void ALocalProcessorCanAnswerInTheServersPlace(ConnectionTypeInternal global, ConnectionType preferred, bool isLocal)
    {
        SignIn();
        var local = new GetShopListRequest.DownloadData();
        LocalConnectionManager.Instance.GlobalConnectionType = global;
        LocalConnectionManager.Instance.LocalParserDictionary["shop/"] = _ => local;
        var request = Watched(new GetShopListRequest { PreferredConnectionType = preferred });
        request.OnSuccessEvent += reply => Assert.Equal(isLocal, reply == local);

        request.Send();
        // A local answer is not given within Send either: the client is still busy when the call
        // returns.
        Assert.True(Client.IsInProgress);
        Player.WaitUntilIdle();

        Assert.Equal(["begin", "shop/ ok", "end"], Events);
        Assert.Equal(isLocal, Network.Requests.Count == 0);
    }
}
