/*
 * Checks the addresses that the game hands to the device, which records them in OpenedUrls, and
 * that the API address is not read too early.
 */
using Middleware.Network;

namespace Vyx.Game.Tests;

public sealed class AddressTests : NetworkTest
{
    private List<Uri> Opened => Player.Device.OpenedUrls;

    [Fact]
    public void TheFirstScreenDoesNotAskForTheServersAddress()
    {
        // Reading this value would log a refusal, so a count of zero shows that the first screen
        // left it alone. The restart has to follow the change for the screen to start with it.
        Player.Device.Settings["ApiUrl"] = "an address that is logged as refused when read";
        Player.Restart();
        Player.WaitUntilIdle();

        Assert.Equal(0, Player.Log.Count("Refused the API address"));
    }

    [Fact]
    public void EveryPageIsOneThatTheServerHas()
    {
        WebPages.OpenTerm();
        WebPages.OpenPrivacy();
        WebPages.OpenCommercial();
        WebPages.OpenTranslation();
        WebPages.OpenNews();
        WebPages.OpenHelp();
        WebPages.OpenStore();

        // Seven calls must give seven different addresses, each of which the server then answers
        // with success.
        Assert.Equal(7, Opened.Distinct().Count());
        Assert.All(Opened, url => Network.Forward(new HttpRequestMessage(HttpMethod.Get, url)).EnsureSuccessStatusCode());
    }

    [Fact]
    public void ASettingTakesThePlaceOfTheServersPage()
    {
        Player.Device.Settings["NewsUrl"] = "https://vyx.example/blog";
        WebPages.OpenNews();

        Assert.Equal([new Uri("https://vyx.example/blog")], Opened);
    }

    [Fact]
    public void TheInquiryNumberCannotAddFieldsToTheSupportMail()
    {
        Player.Device.Settings["SupportAddress"] = "help@vyx.example";
        // Left unescaped, the & would split the subject, and the list below would have four parts,
        // one starting with "bcc=", where three are expected.
        Configuration.DisplayId = "12&bcc=x#y";
        Configuration.OpenContactUs();

        Assert.Equal(
            [
                "mailto:help@vyx.example",
                "subject=お問い合わせ（お問い合わせ番号：12&bcc=x#y）",
                "body=■お問い合わせ内容について\r\n　例：バトル開始時でゲームがフリーズした\r\n\r\n■再現手順\r\n　\r\n■再現性\r\n\r\n"
                    + "■発生日時\r\n\r\n■確認環境\r\n≪機種名≫\r\n\r\n≪環境≫\r\nverX.X.X\r\n\r\n■備考\r\n\r\n\r\n",
            ],
            Assert.Single(Opened).AbsoluteUri.Split('?', '&').Select(Uri.UnescapeDataString));
    }
}
