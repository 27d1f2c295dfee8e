/*
 * Checks the text that Log builds from combined tags and which tags let a message through, with
 * the player's clock and log as the controlled surroundings.
 */
using Core.Logger;

namespace Vyx.Core.Tests;

public sealed class LogTests : IDisposable
{
    private readonly Player mPlayer = Player.InScene();

    public void Dispose() => mPlayer.Dispose();

    [Fact]
    public void ALineHasTheTimeAndThenItsTagsFromTheNewest()
    {
        var tags = Log.RegisterTag("A", new Color(1, 0.5f, 2))
            | Log.RegisterTag("B", "purple")
            | Log.RegisterTag("C", "no colour");
        mPlayer.Device.Clock.Advance(TimeSpan.FromSeconds(62.5));

        // Red 2 is capped at FF and green 0.5 becomes 80, "purple" turns into its hex value, and
        // an unknown colour name leaves the tag without markup.
        Assert.Equal(
            "<b>[01:02.500]</b>[C]<color=#800080>[B]</color><color=#FF80FF>[A]</color>text", Log.GenerateString(tags, "text"));
    }

    [Fact]
    public void OnlyRegisteredTagsWriteAndANameMeansItsLatestTag()
    {
        var first = Log.GetTag("A");
        var second = Log.RegisterTag("A", "red");

        // The complement holds only bits that neither tag owns.
        Log.DebugError(~(first | second), "unheard");
        Log.DebugLog(first, "heard");

        Assert.NotEqual(first, second);
        Assert.Equal(second, Log.GetTag("A"));
        Assert.EndsWith("[A]heard", Assert.Single(mPlayer.Log.Lines).Text);
    }
}
