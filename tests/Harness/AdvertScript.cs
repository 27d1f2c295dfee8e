using Core.Ads.House;

namespace Vyx.Harness;

/// <summary>
/// How the next loads of adverts end. The first video is loaded ahead when the game initialises, so a test that wants
/// it to fail says so before that.
/// </summary>
public sealed class AdvertScript : AdSupply
{
    public AdAnswer Banner { get; set; } = AdAnswer.Filled;

    public AdAnswer Interstitial { get; set; } = AdAnswer.Filled;

    public AdAnswer Video { get; set; } = AdAnswer.Filled;

    public override AdAnswer Answer(AdFormat format) => format switch
    {
        AdFormat.Banner => Banner,
        AdFormat.Interstitial => Interstitial,
        _ => Video,
    };
}
