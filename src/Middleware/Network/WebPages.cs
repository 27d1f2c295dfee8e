namespace Middleware.Network;

/// <summary>The pages that the game opens in the browser. They lie beside the API, unless a setting says otherwise.</summary>
public static class WebPages
{
    public static void OpenTerm() => Open("term");

    public static void OpenPrivacy() => Open("privacy");

    public static void OpenCommercial() => Open("commercial");

    public static void OpenTranslation() => Open("translation");

    public static void OpenNews() => Open("news", "NewsUrl");

    public static void OpenHelp() => Open("help", "HelpUrl");

    public static void OpenStore() => Open("store", "StoreUrl");

    private static void Open(string page, string? setting = null)
    {
        var url = setting != null ? Application.Current.Host.Settings[setting] : "";
        Opener.OpenPage(url != "" ? url : $"{ApiConfiguration.Instance.UrlBase}../{page}/");
    }
}
