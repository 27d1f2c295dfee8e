/*
 * Checks the three-step login that comes before other requests: what it sends, what outlasts a
 * restart, a failure or a reset, and what must stay out of the log. The chain is started by
 * EnsureInitialized, by Login or by a request that needs it. Tests then compare Network.Paths with
 * LoginChain and Events with the expected order. SignIn clears both records, so a test that begins
 * with it sees only what comes later.
 */
using Core.Framework;
using Game.PlayerData;
using Middleware.Network;

namespace Vyx.Game.Tests;

public sealed class LoginTests : NetworkTest
{
    [Fact]
    public void AFreshInstallSignsUpAndIn()
    {
        GameManager.Instance.EnsureInitialized(() => Events.Add($"initialised, signed in: {Client.IsLogin}"));
        Player.WaitUntilIdle();

        var deviceId = Configuration.DeviceId;
        Assert.Matches("^[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}$", deviceId);
        Assert.Equal(["begin", "end", "initialised, signed in: True"], Events);
        Assert.Equal(LoginChain, Network.Paths);
        // Each step builds on the one before: the nonce from the first reply goes into the second
        // body, and the third request is the first to carry an Authorization header.
        Assert.Equal(
            [
                $$"""{"device_id":"{{deviceId}}"}""",
                $$"""{"device_id":"{{deviceId}}","nonce":"{{Configuration.Nonce}}"}""",
                """{"device_type":1}""",
            ],
            Network.Requests.Select(request => request.Body));
        Assert.Equal([false, false, true], Network.Requests.Select(request => request.Headers.ContainsKey("Authorization")));
        Assert.Equal(
            [
                $"Authorization: Bearer {Configuration.AuthToken}",
                "Content-Type: application/json",
                "AppVersion: 1.0.0",
                $"DeviceId: {deviceId}",
                "DeviceOS: android",
            ],
            Configuration.OnGenerateHttpHeaders().Select(header => $"{header.Key}: {header.Value}"));
        Assert.Equal(Player.OnServer(me => me.Account.InquiryNumber), Configuration.DisplayId);
        Assert.False(Configuration.IsTutorialFinished);
    }

    [Fact]
    public void TheAccountOutlivesARestartButTheSignInDoesNot()
    {
        SignIn();
        var inquiryNumber = Configuration.DisplayId;
        // Changed on the server only, so the client can learn of it no sooner than the next
        // sign-in, which the last assertion checks.
        Player.OnServer(me => me.Account.IsTutorialCompleted = true);

        Player.Restart();
        Player.WaitUntilIdle();
        Assert.Equal((inquiryNumber, false), (Configuration.DisplayId, Configuration.IsSignedUp));

        SignIn();
        Assert.Equal((inquiryNumber, true), (Configuration.DisplayId, Configuration.IsTutorialFinished));
    }

    [Fact]
    public void AFailedSignInCountsAsInitialisedAndStandsUntilAReset()
    {
        FailNext("user/auth/", Fault.Refuse);
        GameManager.Instance.EnsureInitialized();
        Player.WaitUntilIdle();
        AskShop();
        // Initialisation counts as done although the login failed. The shop request is therefore
        // given up without a new attempt, and the paths end at the step that failed.
        Assert.Equal((true, false), (GameManager.Instance.IsInitialzied, Client.IsLogin));
        Assert.Equal(["user/nonce/", "user/auth/"], Network.Paths);

        GameManager.Instance.Reset();
        AskShop();
        // Exactly one success: the request made before the reset is not sent after all.
        Assert.Single(Events, "shop/ ok");
    }

    [Fact]
    public void AFailedLastStepKeepsTheTokenButNotWhatWaited()
    {
        FailNext("shop/pre/", Fault.HttpStatus(500));
        Watched(new GetBattleListRequest()).Send();
        Player.WaitUntilIdle();
        AskShop();

        // The token from the second step is still good, so "shop/" goes out without a new chain.
        // The battle list that waited for the login is missing because the failure dropped it.
        Assert.Equal([.. LoginChain, "shop/"], Network.Paths);
        Assert.Contains("shop/ ok", Events);
    }

    /// <summary>
    /// The cases stop the chain at its first step with one caller waiting, and at its last step
    /// with two.
    /// </summary>
    [Theory]
    [InlineData("user/nonce/", 1)]
    [InlineData("shop/pre/", 2)]
    public void AResetDuringTheLoginLeavesNothingToFinishTheNextOneEarly(string hangingStep, int initialisations)
    {
        var manager = GameManager.Instance;
        Network.FailNext(hangingStep, Fault.Hang);
        for (var i = 0; i < initialisations; i++)
        {
            manager.EnsureInitialized(() => Events.Add("dropped"));
        }

        // Gives the chain time to reach the hanging step, so that the reset strikes a login under
        // way.
        Player.Wait(1);
        manager.Reset();
        Player.WaitUntilIdle();
        Assert.False(manager.IsInitialzied);

        manager.EnsureInitialized(() => Events.Add($"signed in: {Client.IsLogin}"));
        Player.WaitUntilIdle();
        // The first "end" comes from the reset. No "dropped" may appear, since callbacks from
        // before the reset must not run when the next login finishes.
        Assert.Equal(["begin", "end", "begin", "end", "signed in: True"], Events);
    }

    [Fact]
    public void NoSecretReachesTheLog()
    {
        SignIn();
        List<string> secrets = [Configuration.DeviceId, Configuration.Nonce, Configuration.AuthToken];
        var transfer = new DataTransferSetRequest.UploadData { DeviceId = Configuration.DeviceId };
        new DataTransferGetRequest(new() { DeviceId = Configuration.DeviceId })
            .Send(data => (transfer.Code, transfer.AuthNumber) = (data["code"].Text, data["auth_number"].Int));
        Player.WaitUntilIdle();
        secrets.AddRange(transfer.Code, $"{transfer.AuthNumber}");

        var everySecret = string.Join(' ', secrets);
        // The last fault sends all the secrets back as the reply, which catches a log that quotes
        // a body it cannot read.
        foreach (var fault in (Fault[])[Fault.DropReply, Fault.HttpStatus(500), Fault.ResultCode(1), Fault.Body(everySecret)])
        {
            FailNext("user/takeover/move/", fault);
            new DataTransferSetRequest(transfer).Send();
            Player.WaitUntilIdle();
        }

        // Shows that all four failures were logged; without this, an empty log would pass the
        // search for secrets.
        Assert.Equal(4, Player.Log.Count("NetworkError"));
        Assert.All(secrets, secret => Assert.Equal(0, Player.Log.Count(secret)));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void AStoredUrlIndexOutsideTheListBecomesZero(int stored)
    {
        Player.Application.Preferences.SetInt(ApiConfiguration.Key_UrlIndex, stored);
        Player.Restart();
        Player.WaitUntilIdle();
        SignIn();

        Assert.True(Client.IsLogin);
        // The fallback 9 would show if the key had merely been deleted, so the 0 must really be
        // stored.
        Assert.Equal(0, Player.Application.Preferences.GetInt(ApiConfiguration.Key_UrlIndex, 9));
    }

    [Theory]
    [InlineData("http://vyx.example/api/", null)]
    [InlineData("http://localhost:5080/api/", "localhost")]
    [InlineData("https://vyx.example/api/", "vyx.example")]
    public void PlainHttpIsRefusedExceptOnThisMachine(string url, string? expectedHost)
    {
        Player.Device.Settings["ApiUrl"] = url;
        Player.Log.ExpectError("NetworkError:-3");
        Player.Log.ExpectError("Refused the API address");
        string? host = null;
        // Notes the host of each request and then fails it, so all cases end in the same -3 popup
        // and differ only in the host. It stays null for the refused address because the request
        // then has no absolute URI.
        Network.Script = (request, _) =>
        {
            host = request.RequestUri!.IsAbsoluteUri ? request.RequestUri.Host : null;
            throw new HttpRequestException("No route to the host");
        };

        SignIn();

        Assert.Equal(expectedHost, host);
        Assert.StartsWith("通信エラー:-3\n", ErrorText);
    }
}
