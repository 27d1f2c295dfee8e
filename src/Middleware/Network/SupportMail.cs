/*
 * Builds a mailto address with a prefilled inquiry form and hands it to Opener.
 */
namespace Middleware.Network;

internal static class SupportMail
{
    private static readonly string[] sForm =
    [
        "■お問い合わせ内容について", "　例：バトル開始時でゲームがフリーズした", "",
        "■再現手順", "　",
        "■再現性", "",
        "■発生日時", "",
        "■確認環境", "≪機種名≫", "",
        "≪環境≫", "verX.X.X", "",
        "■備考", "", "",
    ];

    /// <summary>Opens the player's mail program on a form to fill in.</summary>
    public static void Open(string inquiryNumber)
    {
        var address = Application.Current.Host.Settings["SupportAddress"];
        var subject = Uri.EscapeDataString($"お問い合わせ（お問い合わせ番号：{inquiryNumber}）");
        // Each line ends in CRLF, the line break of mail text, and escaping keeps line breaks and
        // spaces from breaking the address.
        var body = Uri.EscapeDataString(string.Concat(sForm.Select(line => $"{line}\r\n")));
        Opener.OpenMail($"mailto:{address}?subject={subject}&body={body}", address);
    }
}
