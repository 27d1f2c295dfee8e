/*
 * Makes requests fail in different ways and checks the popup that follows: its text, its buttons
 * and where they lead. A fault is queued with FailNext, or the server refuses by itself; then a
 * request is sent, ErrorText and Buttons are read, and Press answers. Events holds the order of
 * busy periods, outcomes and moves to the title.
 */
using Core.Framework;
using Core.SceneSystem;
using Game.Framework;
using Game.PlayerData;
using Middleware.SceneSystem;

namespace Vyx.Game.Tests;

public sealed class ErrorHandlingTests : NetworkTest
{
    private const string NoConnection = "通信する事が出来ませんでした\n通信状態を確認し、再度お試しください";
    private const string Ok = "Popup_Error/Button_CmnOk";
    private const string Cancel = "Popup_Error/Button_CmnCancel";

    /// <summary>
    /// The theory passes only the key, and the test looks up the rest. The code is -3 when no reply
    /// arrives, -4 when the reply cannot be read, and otherwise the HTTP status or the server's
    /// res_code. A res_code given as a string counts as unreadable. Only a refusal by res_code
    /// shows the server's own text, which is empty if it sent none.
    /// </summary>
    private static readonly Dictionary<string, (Fault Fault, int Code, string Text)> sFailures = new()
    {
        ["refused"] = (Fault.Refuse, -3, NoConnection),
        ["timed out"] = (Fault.Hang, -3, NoConnection),
        ["HTTP error"] = (Fault.HttpStatus(503), 503, NoConnection),
        ["junk"] = (Fault.Junk, -4, NoConnection),
        ["no code"] = (Fault.Body("""{"data":{}}"""), -4, NoConnection),
        ["code as a string"] = (Fault.Body("""{"res_code":"0","data":{}}"""), -4, NoConnection),
        ["refusal"] = (Fault.ResultCode(1, "ユニが足りません。"), 1, "ユニが足りません。"),
        ["refusal without detail"] = (Fault.Body("""{"res_code":99}"""), 99, ""),
    };

    /// <summary>
    /// Stands in for the change of screen with an entry in Events, so a test can check its place in
    /// the order. TheTitleButtonChangesTheScreen puts the real change back.
    /// </summary>
    public ErrorHandlingTests() => LoadingManagerExtension.OnLoadTitleSceneCallback = _ => Events.Add("title");

    public static TheoryData<string> Failures => [.. sFailures.Keys];

    /// <summary>
    /// Lists the OK label before the cancel label, wherever they stand on screen; a button that is
    /// not shown adds nothing.
    /// </summary>
    private List<string> Buttons => [.. Player.FindAll(Ok).Concat(Player.FindAll(Cancel)).SelectMany(Player.ReadAll)];

    [Theory]
    [MemberData(nameof(Failures))]
    public void AFailureEndsInAPopupThatLeadsToTheTitle(string name)
    {
        var (fault, code, text) = sFailures[name];
        SignIn();
        FailNext("shop/", fault);
        AskShop();

        Assert.Equal($"通信エラー:{code}\n{text}", ErrorText);
        Assert.Equal(["タイトルに戻る", "キャンセル"], Buttons);
        Press(Ok);
        Assert.Equal(["begin", $"shop/ {code}", "end", "title"], Events);
    }

    [Fact]
    public void TheTitleButtonChangesTheScreen()
    {
        LoadingManagerExtension.OnLoadTitleSceneCallback = ((VyxGameManager)GameManager.Instance).GotoTitle;
        // Goes to another screen first; otherwise a game that had never left its first screen
        // could pass the check below.
        LoadingManager.Instance.LoadSceneAsync<Elsewhere>(SceneLoadingType.None);
        Player.WaitForScreen<Elsewhere>();
        FailNext("shop/", Fault.Refuse);
        AskShop();
        Press(Ok);

        Assert.IsType(GameManager.Instance.StartupSceneType, Player.CurrentScreen);
    }

    [Fact]
    public void CancelLeavesARefusalOfTheRealServerAtThat()
    {
        Player.Log.ExpectError("NetworkError:1\nUrl:item/treasures/expand_slot/\nError:\nnot_enough_jewels\nErrorDetail:\nジュエル");
        Watched(new TreasureExpandSlotRequest()).Send();
        Player.WaitUntilIdle();

        Assert.Equal("通信エラー:1\nジュエルが足りません。", ErrorText);
        Press(Cancel);
        // The test does not sign in beforehand, yet there is one "begin" and one "end": the login
        // chain and the request that waited for it share a busy period.
        Assert.Equal(["begin", "item/treasures/expand_slot/ 1", "end"], Events);
    }

    [Fact]
    public void ARetryPostsTheSameRequestAgainUntilItGetsThrough()
    {
        SignIn();
        Configuration.CanRetry = true;
        FailNext("shop/", Fault.DropReply);
        FailNext("shop/", Fault.HttpStatus(503));
        AskShop();
        Assert.Equal(["タイトルに戻る", "リトライ"], Buttons);

        // Press would fail here, since it requires the popup to be gone, and the first retry runs
        // into the 503. The second gets through.
        Player.Tap(Cancel);
        Player.WaitUntilIdle();
        Press(Cancel);

        Assert.Equal(["begin", "shop/ -3", "end", "begin", "shop/ 503", "end", "begin", "shop/ ok", "end"], Events);
    }

    [Theory]
    [InlineData("メンテナンス中です", "メンテナンス中です")]
    [InlineData(null, "")]
    public void MaintenanceReachesItsOwnPopupAtSignIn(string? detail, string text)
    {
        FailNext("user/auth/", Fault.ResultCode(2, detail));
        SignIn();

        Assert.Equal(text, ErrorText);
        Assert.Equal(["タイトルに戻る"], Buttons);
        Press(Ok);
        // SignIn clears Events after the failure, so only the press is left to be seen.
        Assert.Equal(["title"], Events);
    }

    [Fact]
    public void AnOldClientIsSentToTheStore()
    {
        FailNext("user/auth/", Fault.ResultCode(3, "更新してください"));
        SignIn();

        Assert.Equal("更新してください", ErrorText);
        Assert.Equal(["ダウンロード"], Buttons);
        Press(Ok);
        Assert.Equal("/store/", Assert.Single(Player.Device.OpenedUrls).AbsolutePath);
    }

    [Fact]
    public void ADeviceWhoseAccountMovedStartsAfresh()
    {
        SignIn();
        var (deviceId, inquiryNumber) = (Configuration.DeviceId, Configuration.DisplayId);
        // Equal inquiry numbers show that the other device signed in to this very account.
        Assert.Equal(inquiryNumber, MoveAccountToAnotherDevice());

        Player.Log.ExpectError("NetworkError:4");
        AskShop();
        Assert.StartsWith("通信エラー:4\n", ErrorText);
        Assert.Equal(["タイトルに戻る"], Buttons);
        Press(Ok);
        // Accepting the popup has already cleared the inquiry number, so the next request signs up
        // anew, with a new device id.
        Assert.Equal(("title", ""), (Events[^1], Configuration.DisplayId));

        AskShop();
        Assert.Contains("shop/ ok", Events);
        Assert.NotEqual(deviceId, Configuration.DeviceId);
        Assert.NotEqual(inquiryNumber, Configuration.DisplayId);
    }

    /// <summary>
    /// For presses that settle the matter: no error popup may be left once the game is idle.
    /// </summary>
    private void Press(string button)
    {
        Player.Tap(button);
        Player.WaitUntilIdle();
        Assert.Null(ErrorText);
    }

    /// <returns>The inquiry number with which the other device then signs in.</returns>
    private string MoveAccountToAnotherDevice()
    {
        var move = new DataTransferSetRequest.UploadData();
        // The old device obtains the code and number with which the new one claims the account.
        new DataTransferGetRequest(new() { DeviceId = Configuration.DeviceId })
            .Send(data => (move.Code, move.AuthNumber) = (data["code"].Text, data["auth_number"].Int));
        Player.WaitUntilIdle();

        string inquiryNumber;
        using (var other = new Player(Player.Device.Another()))
        {
            other.WaitUntilIdle();
            // Creating the other player made its application the current one, so Configuration and
            // Client now mean the other device, here and for the inquiry number read below.
            move.DeviceId = Configuration.DeviceId;
            new DataTransferSetRequest(move).Send(_ => Client.Login());
            other.WaitUntilIdle();
            Assert.Equal(["user/takeover/move/", .. LoginChain], other.Device.Network.Paths);
            inquiryNumber = Configuration.DisplayId;
        }

        // Switches Configuration and Client back to the first player, which the calling test goes
        // on using.
        Player.Application.MakeCurrent();
        return inquiryNumber;
    }

    private sealed class Elsewhere : SceneControllerBase;
}
