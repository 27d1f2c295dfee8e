using Core.NotificationSystem;
using Middleware.NotificationSystem;

namespace Middleware.Network;

/// <summary>
/// Hands pages and mails to the desktop. Where nothing there can open them, a notice in the window says so and shows
/// the address, so that the player can go there by hand.
/// </summary>
internal static class Opener
{
    public static void OpenPage(string url) => Open(
        url,
        "ページを開けませんでした",
        Uri.TryCreate(url, UriKind.Absolute, out var address) ? address.AbsoluteUri : url);

    /// <param name="url">The whole mailto address, with the form that it fills in.</param>
    /// <param name="recipient">What the notice shows of it.</param>
    public static void OpenMail(string url, string recipient) =>
        Open(url, "メールアプリを開けませんでした", $"宛先：{recipient}");

    private static void Open(string url, string title, string text) => Application.Current.OpenUrl(url, () =>
    {
        var icon = $"Notification/{NotificationManagerConfig.Instance.LocalAndroidLargeIconName}";
        NoticeBehaviour.Show(title, text, Application.Current.Resources.Load<Sprite>(icon));
    });
}
