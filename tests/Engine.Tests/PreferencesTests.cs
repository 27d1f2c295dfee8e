/*
 * Checks that preferences survive restarts, damaged files and failed writes. Open builds a fresh
 * application on the test's one device, so nothing passes between two openings except what lies in
 * the data folder. The tests spoil the main file or its copy between openings, then read the
 * values back and count lines in the device's log.
 */
namespace Vyx.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly Device mDevice = new();

    private string MainFile => Path.Combine(mDevice.DataFolder, "preferences.json");

    private string CopyFile => MainFile + ".copy";

    public void Dispose() => mDevice.Dispose();

    [Fact]
    public void EveryChangeIsOnDiskAtOnceForItsOwnerAlone()
    {
        var preferences = Open();
        preferences.SetString("Name", "隊長\"\n");
        preferences.SetInt("Count", -3);

        var reopened = Open();
        Assert.Equal(("隊長\"\n", -3), (reopened.GetString("Name"), reopened.GetInt("Count")));
        // Reading a value as the wrong type gives the caller's default, just as an unknown key
        // does.
        Assert.Equal((7, "none", 7), (reopened.GetInt("Name", 7), reopened.GetString("Count", "none"), reopened.GetInt("?", 7)));
        const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        foreach (var file in Directory.GetFiles(mDevice.DataFolder))
        {
            Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(file) == OwnerOnly);
        }

        reopened.DeleteAll();
        // With the main file gone, the next opening has the copy to fall back on, so DeleteAll
        // must have emptied that too.
        File.Delete(MainFile);
        Assert.Equal("", Open().GetString("Name"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Id\": \"sec")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{\"Id\": 1, \"Id\": 2}")]
    [InlineData("\0\0\0\0")]
    public void ADamagedFileIsSetAsideAndTheCopyUsed(string damage)
    {
        Open().SetString("Id", "secret");
        // The second round shows that an earlier damaged file is kept and the next gets a new
        // number.
        foreach (var number in new[] { 1, 2 })
        {
            File.WriteAllText(MainFile, damage);
            Assert.Equal("secret", Open().GetString("Id"));
            Assert.Equal(damage, File.ReadAllText($"{MainFile}.damaged-{number}"));
        }

        Assert.Equal(2, mDevice.Log.Count("was damaged"));
    }

    [Theory]
    [InlineData("torn")]
    [InlineData("{\"Id\": \"older\"}")]
    public void ABadCopyIsMadeGoodBeforeItIsNeeded(string copy)
    {
        Open().SetString("Id", "secret");
        File.WriteAllText(CopyFile, copy);
        // Opening alone must repair the copy, while the main file is still good; nothing is set or
        // saved here.
        Open();

        File.WriteAllText(MainFile, "torn");
        Assert.Equal("secret", Open().GetString("Id"));
    }

    [Fact]
    public void AFailedWriteIsReportedLeavesTheOldFileAndIsTriedAgain()
    {
        var preferences = Open();
        preferences.SetInt("Count", 1);
        // A folder with this name stands in the way of the write, so saving 2 fails: memory holds
        // 2 while the disk still gives 1.
        var obstacle = Directory.CreateDirectory(MainFile + ".new");
        preferences.SetInt("Count", 2);
        Assert.Equal((1, 2, 1), (mDevice.Log.Count("could not be saved"), preferences.GetInt("Count"), Open().GetInt("Count")));

        obstacle.Delete();
        // No value has changed since the failure, yet Save must still write the 2.
        preferences.Save();
        Assert.Equal(2, Open().GetInt("Count"));
    }

    /// <summary>Starts anew without quitting, as after a crash.</summary>
    private Preferences Open() => new Application(mDevice.CreateHost()).Preferences;
}
