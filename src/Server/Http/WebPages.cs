/*
 * Serves a fixed set of HTML pages by placing an embedded body and its title in a shared layout; a
 * name without a title gets a 404.
 */
using Microsoft.AspNetCore.Http;

namespace Vyx.Server.Http;

/// <summary>The short pages that the client opens in a browser.</summary>
internal static class WebPages
{
    private static readonly Dictionary<string, string> sTitles = new()
    {
        ["term"] = "利用規約",
        ["privacy"] = "プライバシーポリシー",
        ["commercial"] = "特定商取引法に基づく表記",
        ["translation"] = "資金決済法に基づく表示",
        ["news"] = "お知らせ",
        ["help"] = "ヘルプ",
        ["store"] = "ゲームの更新",
    };

    public static Task HandleAsync(HttpContext http)
    {
        // Slashes at both ends are dropped, so "/help" and "/help/" give the same page; letter
        // case must match.
        var name = (http.Request.Path.Value ?? "").Trim('/');
        if (!sTitles.TryGetValue(name, out var title))
        {
            http.Response.StatusCode = StatusCodes.Status404NotFound;
            return Task.CompletedTask;
        }

        // The name is one of the keys above by now, so a request cannot name any other embedded
        // file.
        var body = EmbeddedFile.Read($"{name}.html");
        var page = EmbeddedFile.Read("layout.html").Replace("{title}", title).Replace("{body}", body);
        http.Response.ContentType = "text/html; charset=utf-8";
        return http.Response.WriteAsync(page);
    }
}
