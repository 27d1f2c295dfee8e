/*
 * Holds the values with which a client places its banner and tunes its interstitial. The records
 * are fixed once made, and whatever is left out takes its default.
 */
namespace Core.Ads;

public enum AdsMovieType
{
    Reward = 0,
    Interstital = 1,
}

public enum BannerPositionHorizontal
{
    Left = -1,
    Center = 0,
    Right = 1,
}

public enum BannerPositionVertical
{
    Top = -1,
    Center = 0,
    Bottom = 1,
}

public sealed record AdNetworkBannerParameter
{
    public Vector2 Position { get; init; }

    public string SizeType { get; init; } = "SP";

    /// <summary>Counts only with the size type "FREE".</summary>
    public Vector2 Size { get; init; } = new(320, 50);

    public IReadOnlyList<int> Margin { get; init; } = [0, 0, 0, 0];
}

/// <summary>
/// The controller reads LoadWaitTime for its own time-out and hands the record whole to the
/// network's settings.
/// </summary>
public sealed record AdNetworkInterstitialParameter
{
    public int BackgroundType { get; init; }

    public int CloseButtonType { get; init; }

    public int Span { get; init; }

    public bool IsPercentage { get; init; }

    public bool IsPreventAccidentClick { get; init; }

    public bool IslFullScreen { get; init; } = true;

    /// <summary>In seconds of game time.</summary>
    public float LoadWaitTime { get; init; } = 5;
}
