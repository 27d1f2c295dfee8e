namespace Core.Ads.House;

/// <summary>
/// What a client tells the network before it starts. The game's own adverts have their size and place in their layouts,
/// so they heed only the placement ids and the receiver's name.
/// </summary>
internal sealed class AdNetworkSettings
{
    public bool IsTest { get; set; }

    public string BannerPlacementId { get; set; } = "";

    public string InterstitialPlacementId { get; set; } = "";

    public string BannerSizeType { get; set; } = "";

    public (int Width, int Height) BannerSize { get; set; }

    public Vector2 BannerPosition { get; set; }

    /// <summary>Whether the two position words count instead of <see cref="BannerPosition"/>.</summary>
    public bool IsEasyPosition { get; set; }

    public string Horizontal { get; set; } = "CENTER";

    public string Vertical { get; set; } = "BOTTOM";

    public IReadOnlyList<int> Margins { get; set; } = [];

    public AdNetworkInterstitialParameter Interstitial { get; set; } = new();

    /// <summary>The scene object that gets the network's messages.</summary>
    public string ReceiverName { get; set; } = "";
}
