/*
 * Follows the attribution service through repeated initialisation and a reset, and checks which
 * deep link data reaches the log.
 */
using Core.Framework;
using Core.TrackingSystem;

namespace Vyx.Game.Tests;

public sealed class TrackingTests
{
    private const string Prefix = "===> DeferredDeeplinkCallback ---> ";
    private const string Receiver = "AttributionEventReciever";

    [Fact]
    public void EveryInitialisationConnectsAndLogsOnlyTheKnownKeys()
    {
        using var player = Player.InGame();
        var service = player.Device.Attribution;
        // The connections recorded below must carry this key, so it is set before the first wait.
        player.Device.Settings["AttributionApiKey"] = "KEY";
        player.WaitUntilIdle();

        GameManager.Instance.EnsureInitialized();
        GameManager.Instance.EnsureInitialized();
        player.WaitUntilIdle();
        Assert.Equal((1, 0), (player.FindAll(Receiver).Count, player.Log.Count(Prefix)));

        GameManager.Instance.Reset();
        // A reset takes both receivers away, and the next initialisation has to connect anew.
        Assert.False(player.Sees(Receiver) || player.Sees("AdNetworkEventReciever"));

        service.DeepLinkData[DeepLinkKeys.Address] = "https://example.com/";
        service.DeepLinkData["Unknown"] = "?";
        service.DeepLinkData[DeepLinkKeys.WasClicked] = "true";
        GameManager.Instance.EnsureInitialized();
        player.WaitUntilIdle();

        var logged = player.Log.Lines.Select(line => line.Text).Where(text => text.StartsWith(Prefix));
        // The click is logged first although the address was stored first, so the order of storing
        // does not decide. The unknown key leaves no line.
        Assert.Equal([$"{Prefix}Clicked: true", $"{Prefix}Deep link: https://example.com/"], logged);
        Assert.Equal(["KEY", "KEY", "KEY"], service.Connections);
        Assert.Empty(player.Device.OpenedUrls);
    }
}
