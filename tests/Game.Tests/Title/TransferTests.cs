/*
 * Plays an account transfer between two simulated devices, starting from the title screen's menu.
 * IssueCode has the first player obtain a code and number, and OpenForm brings the second to the
 * form that takes them; the tests then read popups, recorded requests and the server's state. Both
 * helpers wait for the title screen, so they must run before the player passes it.
 */
using Game.Scene.Adventure;
using Game.Scene.Home;
using Game.Scene.Title;

namespace Vyx.Game.Tests;

public sealed class TransferTests
{
    private const string Form = "Popup_SetDataTransferCode";
    private const string Move = "user/takeover/move/";

    [Fact]
    public void AnAccountMovesByCodeAndTheOldDeviceIsToldSoAndStartsAfresh()
    {
        using var old = Player.InGame(new Progress { Uni = 4321 });
        var (code, number) = IssueCode(old);
        var inquiry = old.Read("Text_DisplayId");
        old.TapAndWait("Button_CmnClose");

        using var next = new Player(old.Device.Another());
        OpenForm(next);
        next.EnterTransferCode(code, number);
        Assert.Contains("データを引き継ぎました", next.ReadMessage());
        Assert.False(next.Sees(Form));
        next.AcceptMessage();
        Assert.Equal(inquiry, next.Read("Text_DisplayId"));
        Assert.True(next.Sees("Button_QAndA"));
        next.Tap("Button_Start");
        next.WaitForScreen<HomeSceneController>();
        Assert.Equal("4321", next.Read("String_Uni"));

        old.Log.ExpectError("NetworkError:4");
        old.PassTitle();
        Assert.Contains("引き継", old.ReadMessage());
        old.AcceptMessage();
        // Accepting the message has cleared the account from the old device, which is why the
        // second pass through the title ends in the prologue.
        Assert.Equal("", old.Read("Text_DisplayId"));
        old.PassTitle();
        old.WaitForScreen<PrologueSceneController>();
        // The text shown earlier is searched for the new account's number, so a label around the
        // number in that text does not matter.
        Assert.DoesNotContain(old.OnServer(me => me.Account.InquiryNumber), inquiry);

        Assert.Equal(0, old.Log.Count(code) + next.Log.Count(code));
    }

    /// <summary>
    /// Neither input fits an int: one contains a letter, the other exceeds 2,147,483,647. The
    /// request still goes out, with 0 as its number.
    /// </summary>
    [Theory]
    [InlineData("12a")]
    [InlineData("99999999999")]
    public void ANumberThatIsNoneGoesAsZeroAndItsRefusalEmptiesTheForm(string typed)
    {
        using var old = Player.InGame(new Progress());
        var (code, _) = IssueCode(old);
        using var next = new Player(old.Device.Another());
        OpenForm(next);

        next.EnterTransferCode(code, typed);
        Assert.Equal(0, Assert.Single(next.Device.Network.RequestsTo(Move)).Json["auth_number"].Int);
        Assert.Contains("間違っています", next.ReadMessage());
        next.AcceptMessage();
        Assert.Equal(["", ""], next.FindAll($"{Form}/Text").Select(text => text.RequireComponent<Label>().Text));
    }

    [Fact]
    public void TheFormNeedsBothFieldsOutlastsAFailureAndLeadsBackToTheMenu()
    {
        using var player = Player.InGame();
        OpenForm(player);
        player.EnterTransferCode("ABCD", "");
        Assert.Empty(player.Device.Network.Paths);

        player.Spoil(Move);
        // The code field still holds ABCD, so the number completes the form and the request goes
        // out, to fail as arranged.
        player.EnterTransferCode("", "1234");
        player.CancelMessage();
        Assert.Equal("ABCD", player.Read("Input_TransferCode/Text"));

        player.TapAndWait($"{Form}/Button_CmnCancel");
        Assert.False(player.Sees(Form));

        // A device without an account has no code to give.
        player.TapAndWait("Button_GetTransferCode");
        // The whole history is compared, so nothing but the one failed move was sent.
        Assert.Equal([Move], player.Device.Network.Paths);
    }

    private static (string Code, string Number) IssueCode(Player player)
    {
        player.WaitForScreen<TitleSceneController>();
        player.TapAndWait("Button_DataTransfer");
        return player.IssueTransferCode();
    }

    private static void OpenForm(Player player)
    {
        player.WaitForScreen<TitleSceneController>();
        player.TapAndWait("Button_DataTransfer");
        player.TapAndWait("Button_SetTransferCode");
    }
}
