/*
 * Checks what persists in the two stores of SaveDataManager, GameData and InMemoryData, and how
 * they treat types and defaults.
 */
using Core.SaveData;

namespace Vyx.Core.Tests;

public sealed class SaveDataTests : IDisposable
{
    private readonly Player mPlayer = Player.InScene();

    public SaveDataTests() => SaveDataManager.CreateInstance();

    public void Dispose() => mPlayer.Dispose();

    [Fact]
    public void GameDataSurvivesACrashAndInMemoryDataDoesNot()
    {
        SaveDataManager.GameData.SetString("account", "captain");
        SaveDataManager.GameData.SetInt("flag", 2);
        SaveDataManager.InMemoryData.SetInt("passing", 1);

        // A second run on the same device, though the first never quit.
        _ = new Application(mPlayer.Device.CreateHost());
        // The manager is created again so that the reads below go through the second application
        // and not through values the first one still holds.
        SaveDataManager.CreateInstance();

        Assert.Equal("captain", SaveDataManager.GameData.GetString("account"));
        // Flag was stored as the integer 2, and a nonzero number reads as true.
        Assert.True(SaveDataManager.GameData.GetBool("flag"));
        Assert.True(SaveDataManager.GameData.GetBool("missing", true));
        Assert.Equal(-1, SaveDataManager.InMemoryData.GetInt("passing", -1));
    }

    [Fact]
    public void InMemoryDataKeepsTypesApart()
    {
        SaveDataManager.InMemoryData.SetString("key", "");

        // A stored empty string counts as present, so the default is not used.
        Assert.Equal("", SaveDataManager.InMemoryData.GetString("key", "default"));
        Assert.Throws<InvalidCastException>(() => SaveDataManager.InMemoryData.GetInt("key"));
    }
}
