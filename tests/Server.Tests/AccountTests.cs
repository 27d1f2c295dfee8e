/*
 * Covers the life of an account over the HTTP API: creation at first sign-in, nonces and tokens,
 * transfer to another device, what the data folder holds and the season ranking. Each test drives
 * one or more Phone clients against the server and uses Arrange to set or read account state
 * directly. For transfers, Generate asks the current device for a ticket and Move redeems it from
 * the receiving device. A ticket must come from a device that has signed in, and the receiver
 * signs in again after the move to get a working token.
 */
using System.Text;
using System.Text.Json.Nodes;
using Vyx.Server.Tests.Support;

namespace Vyx.Server.Tests;

public sealed class AccountTests : ServerTest
{
    [Fact]
    public void ANewAccountHasTheStartingKitAndIsFoundAgain()
    {
        var phone = NewPhone();
        var first = phone.SignIn();
        Assert.False(first.Flag("is_tutorial_completed"));
        Assert.Equal([405, 389], phone.Heroes.Select(hero => hero.Int("item.id")));
        Assert.Equal(30001, Assert.Single(phone.Skills).Int("item.id"));

        var home = phone.Post("home/");
        Assert.Equal((405, "アルト"), (home.Int("item.id"), home.Text("item.name")));
        Assert.NotEmpty(home.Text("item.home_serif"));

        // A second sign-in must find the same account, while another device must get its own.
        Assert.Equal(first.Text("inquiry_number"), phone.SignIn().Text("inquiry_number"));
        Assert.NotEqual(first.Text("inquiry_number"), NewPhone().SignIn().Text("inquiry_number"));
    }

    [Fact]
    public void ANonceServesOneDeviceOnceAndATokenLastsUntilTheNextSignIn()
    {
        var (phone, other) = (SignedIn(), SignedIn());
        var nonce = phone.Post("user/nonce/", new { device_id = phone.DeviceId }).Text("nonce");
        // The other device's failed attempt comes first, so the success on the next line also
        // shows that it did not use up the nonce.
        other.IsRefused("bad_nonce", "user/auth/", new { device_id = other.DeviceId, nonce });
        phone.Post("user/auth/", new { device_id = phone.DeviceId, nonce });
        phone.IsRefused("bad_nonce", "user/auth/", new { device_id = phone.DeviceId, nonce });
        // The direct user/auth/ call above issued a new token that this Phone did not adopt, so
        // the one it still sends has been replaced.
        phone.IsRefused("bad_token", "home/");
        phone.IsRefused("bad_request", "user/nonce/", new { device_id = "" });
    }

    [Fact]
    public void ATransferMovesTheAccountRetiresTheOldDeviceAndCanBeUndone()
    {
        var (old, next) = (SignedIn(), SignedIn());
        old.Arrange(player => player.Account.Uni = 777);
        // Arrange hands back what the callback returns, here the inquiry number of the account
        // that the move is about to displace. It is looked up again below to show that the number
        // stays on record.
        var replaced = next.Arrange(player => player.Account.InquiryNumber);
        var ticket = Generate(old);

        var moved = Move(next, ticket);
        Assert.True(moved.Flag("success"));
        next.IsRefused("bad_token", "home/");
        Assert.Equal(moved.Text("inquiry_number"), next.SignIn().Text("inquiry_number"));
        Assert.Equal(777, next.Uni);
        Assert.True(Server.Realm.Transact(transaction => transaction.Tables.Accounts.HasInquiryNumber(replaced)));
        Assert.False(Move(NewPhone(), ticket).Flag("success"));

        // One body fits all four paths. The nonce was never issued, yet user/auth/ answers 4
        // rather than bad_nonce, so a retired device is recognised before its nonce is judged.
        var body = new { device_id = old.DeviceId, nonce = "any" };
        string[] paths = ["home/", "user/nonce/", "user/auth/", "user/takeover/generate/"];
        Assert.All(paths, path => Assert.Equal(4, old.Send(path, body).Int("res_code")));
        Assert.False(old.Send("user/auth/", body).Flag("data.is_tutorial_completed"));
        // Even without a token the retired device gets 4, not the bad_token refusal.
        old.Token = "";
        Assert.Equal(4, old.Send("home/").Int("res_code"));

        // Being retired does not stop a device from redeeming a ticket. The account returns with
        // its 777 Uni, and the two devices swap roles.
        Assert.True(Move(old, Generate(next)).Flag("success"));
        old.SignIn();
        Assert.Equal(777, old.Uni);
        Assert.Equal(4, next.Send("home/").Int("res_code"));
    }

    /// <summary>
    /// Four wrong numbers leave the code usable for a fifth, correct try; after five, even the
    /// correct number fails. The wrong guesses are 0 to 4, so the generated number must not be
    /// among them.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void ACodeDiesAfterFiveWrongNumbers(int wrongNumbers, bool survives)
    {
        var ticket = Generate(SignedIn());
        var phone = NewPhone();
        for (var attempt = 0; attempt < wrongNumbers; attempt++)
        {
            Assert.False(Move(phone, (ticket.Code, attempt)).Flag("success"));
        }

        Assert.Equal(survives, Move(phone, (ticket.Code.ToLowerInvariant(), ticket.Number)).Flag("success"));
    }

    [Fact]
    public void OnlyTheLatestCodeWorksAndMovingOntoTheSameDeviceIsHarmless()
    {
        var phone = SignedIn();
        // Tuple elements are evaluated left to right, so the second ticket is the newer one and
        // cancels the first.
        var (earlier, latest) = (Generate(phone), Generate(phone));
        Assert.False(Move(phone, earlier).Flag("success"));
        Assert.Equal(Move(phone, latest).Text("inquiry_number"), phone.SignIn().Text("inquiry_number"));
        phone.IsRefused("no_account", "user/takeover/generate/", new { device_id = "never signed in" });
    }

    [Fact]
    public async Task NoSecretReachesTheDisk()
    {
        var phone = NewPhone();
        var inquiryNumber = phone.SignIn().Text("inquiry_number");
        var nonce = phone.Post("user/nonce/", new { device_id = phone.DeviceId }).Text("nonce");
        var (code, _) = Generate(phone);
        // The server is switched to another data folder before the files in Folder are read.
        await SwitchTo(Options with { DataFolder = Path.Combine(Folder, "other") });

        // Latin-1 turns each byte into one character, so binary files can be searched for plain
        // text. The inquiry number must be found, or the absence of the secrets would prove
        // nothing.
        var stored = string.Concat(Directory.GetFiles(Folder).Select(file => File.ReadAllText(file, Encoding.Latin1)));
        Assert.Contains(inquiryNumber, stored);
        Assert.All([phone.DeviceId, phone.Token, nonce, code], secret => Assert.DoesNotContain(secret, stored));
    }

    [Fact]
    public void TheSeasonRanksAccountsByHighestFloor()
    {
        // ConvertAll works in order, so the second phone is the second account and appears as
        // 第2調査隊.
        var phones = Array.ConvertAll([3, 12, 7, 12], floor =>
        {
            var phone = SignedIn();
            phone.Arrange(player => player.Account.HighestFloor = floor);
            return phone;
        });

        var season = phones[0].Post("season/", new { limit = 3 }).At("seasons.0");
        // These are the caller's own values: with floor 3 it ranks fourth, although the list stops
        // at three rows. Below, the two accounts on floor 12 share rank 1, so floor 7 gets rank 3.
        Assert.Equal([1, 3, 4], season.Ints("season_id", "point", "rank"));
        Assert.Equal(
            [("第2調査隊", 12, 1), ("第4調査隊", 12, 1), ("第3調査隊", 7, 3)],
            season.List("ranking_results").Select(row => (row.Text("user_name"), row.Int("point"), row.Int("rank"))));
        phones[0].IsRefused("bad_amount", "season/", new { limit = 0 });
    }

    private static (string Code, int Number) Generate(Phone phone)
    {
        var reply = phone.Post("user/takeover/generate/", new { device_id = phone.DeviceId });
        return (reply.Text("code"), reply.Int("auth_number"));
    }

    /// <summary>
    /// A ticket that does not work is an ordinary reply with success false, so callers check the
    /// flag.
    /// </summary>
    private static JsonNode Move(Phone phone, (string Code, int Number) ticket) =>
        phone.Post("user/takeover/move/", new { device_id = phone.DeviceId, code = ticket.Code, auth_number = ticket.Number });
}
