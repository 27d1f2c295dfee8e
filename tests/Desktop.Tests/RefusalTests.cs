/*
 * Starts the real program under conditions in which it must refuse to run, and checks its exit
 * code, its error output and its data folder. Tests start a desktop first unless the missing
 * display is the point or does not matter. AssertRefused checks the exit and the advice;
 * AssertRefusedWithoutTrace wraps it with a comparison of the folder before and after and a watch
 * for windows. The remaining tests cover the neighbouring cases that must succeed, such as a start
 * after a killed copy, or --help.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;
using Vyx.Server;

namespace Vyx.Desktop.Tests;

/// <summary>
/// Whatever stops the program from starting gives one line of advice and a failing exit code, shows no window, and leaves
/// the data folder as it was found.
/// </summary>
public sealed class RefusalTests : IDisposable
{
    private readonly Machine mMachine = new();

    public void Dispose() => mMachine.Dispose();

    [Fact]
    public void NoDisplay()
    {
        // No desktop has been started, so DISPLAY is unset for the game.
        AssertRefused(mMachine.StartGame(), "set DISPLAY");
        Assert.False(Directory.Exists(mMachine.DataFolder));
    }

    /// <summary>
    /// Files cannot be created in /proc/self even by root, so those cases hold whichever user runs
    /// the tests.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "--help")]
    [InlineData("--data-dir", "--help")]
    [InlineData("--api-url localhost", "Give one like")]
    [InlineData("--api-url http://example.com/api/", "Use https")]
    [InlineData("--data-dir /proc/self", "Make it writable")]
    [InlineData("--serve http://0.0.0.0:5080", "Use https")]
    [InlineData("--serve http://127.0.0.1:5080/api/", "give an address like")]
    [InlineData("--serve http://127.0.0.1:0 --api-url http://127.0.0.1:1", "not both")]
    [InlineData("--serve http://127.0.0.1:0 --data-dir /proc/self", "Make it writable")]
    [InlineData("--serve http://127.0.0.1:0 --new-devices-per-minute 0", "at least 1")]
    [InlineData("--new-devices-per-minute 5", "only with --serve")]
    [InlineData("--api-url http://127.0.0.1:1 --new-devices-per-minute 5", "only with --serve")]
    public void WrongOptionsOrAnUnwritableFolder(string options, string advice)
    {
        // With a desktop present, the option is the one thing left to refuse.
        mMachine.StartDesktop();
        AssertRefusedWithoutTrace(() => mMachine.StartGame(options.Split(' ')), advice);
        // This is the default folder: a refused --data-dir must not make the game fall back to it.
        Assert.False(Directory.Exists(mMachine.DataFolder));
    }

    [Fact]
    public void NoJapaneseFont()
    {
        mMachine.StartDesktop();
        // This configuration names no font folder, so no font at all can be found.
        mMachine.Variables["FONTCONFIG_FILE"] =
            mMachine.WriteFile("fonts.conf", "<fontconfig><cachedir>/tmp</cachedir></fontconfig>");

        AssertRefusedWithoutTrace(() => mMachine.StartGame(), "fonts-morisawa-bizud-gothic");
        Assert.False(Directory.Exists(mMachine.DataFolder));
    }

    [Fact]
    public void ASecondCopyUntilTheFirstHasEnded()
    {
        mMachine.StartDesktop();
        var first = mMachine.StartGame("--serve", "http://127.0.0.1:0");
        // By the time this line appears the first copy has claimed the data folder, which the
        // second start depends on.
        first.Expect("Serving");

        // Held still, so that nothing but the second copy could change the first one's files.
        first.Signal("STOP");
        // A stopped process still holds its lock, so the refusal cannot depend on an answer from
        // the first copy.
        AssertRefusedWithoutTrace(() => mMachine.StartGame(), "already running");

        // KILL leaves no chance to tidy up. Whatever lock file stays behind must not block the
        // next start.
        first.Signal("KILL");
        first.WaitForExit();
        mMachine.StartFixture().Expect("frame");
    }

    /// <summary>
    /// Three kinds of harm: a file that is no database, a database with an intact header but a
    /// ruined page, and a sound one marked with version 99. The first two ask the player to move
    /// the file aside; the last asks for a newer game.
    /// </summary>
    [Theory]
    [InlineData("garbage", "Move it aside to start a new game; a copy of it from before, put in its place, brings the old one")]
    [InlineData("page overwritten", "Move it aside to start a new game; a copy of it from before")]
    [InlineData("PRAGMA user_version = 99", "Install a newer version of the game to read it.")]
    public async Task AnUnusableDatabase(string harm, string advice)
    {
        var database = Path.Combine(mMachine.DataFolder, "server.db");
        // Starting and stopping a server once leaves a genuine database to harm.
        await (await GameServer.StartAsync(new ServerOptions { DataFolder = mMachine.DataFolder })).DisposeAsync();
        if (harm == "garbage")
        {
            File.WriteAllText(database, "This was a database once, and somebody may still want it back.");
        }
        else if (harm == "page overwritten")
        {
            // Past the header, which still names a database of this game.
            using var file = File.OpenWrite(database);
            // Overwrites bytes 4096 to 8191 and leaves the rest alone.
            file.Position = 4096;
            file.Write(Enumerable.Repeat((byte)0x55, 4096).ToArray());
        }
        else
        {
            // A pooled connection would keep the file open after its disposal and so get in the
            // way of the program under test.
            using var connection = new SqliteConnection($"Data Source={database};Pooling=False");
            connection.Open();
            using var command = new SqliteCommand(harm, connection);
            command.ExecuteNonQuery();
        }

        mMachine.StartDesktop();
        AssertRefusedWithoutTrace(() => mMachine.StartGame(), advice);
        // The game with its own server and the server alone open the same file, so both must
        // refuse it alike.
        AssertRefusedWithoutTrace(() => mMachine.StartGame("--serve", "http://127.0.0.1:0"), advice);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task AnAddressInUse(bool hasSavedGame)
    {
        if (hasSavedGame)
        {
            await (await GameServer.StartAsync(new ServerOptions { DataFolder = mMachine.DataFolder })).DisposeAsync();
        }

        // Port 0 lets the system pick a free port, which this listener then occupies until the
        // test ends.
        using var other = new TcpListener(IPAddress.Loopback, 0);
        other.Start();
        var address = $"http://127.0.0.1:{((IPEndPoint)other.LocalEndpoint).Port}";

        // A folder that does not exist yet counts as an empty one. With a saved game, the
        // comparison covers the contents of its files.
        var before = Snapshot(mMachine.DataFolder) ?? [];
        // The message gives the address with a closing slash, though the option had none.
        AssertRefused(mMachine.StartGame("--serve", address), $"Cannot listen on {address}/: another program is using");

        // A folder that the start made may stay, as long as it is empty.
        Assert.Equal(before, Snapshot(mMachine.DataFolder));
    }

    [Theory]
    [InlineData("--help", "--data-dir <DIR>")]
    [InlineData("--version", "1.0.0")]
    public void HelpAndVersionNeedNoDisplay(string option, string expected)
    {
        // Started without a desktop, yet it must exit with 0 and create no data folder.
        var game = mMachine.StartGame(option);

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains(game.Output, line => line.Contains(expected));
        Assert.False(Directory.Exists(mMachine.DataFolder));
    }

    private static void AssertRefused(Child game, string advice)
    {
        // Either 1 or 2 counts as a failing exit code. Assert.Single demands exactly one error
        // line and hands it on to be searched for the advice.
        Assert.InRange(game.WaitForExit(), 1, 2);
        Assert.Contains(advice, Assert.Single(game.Errors));
    }

    /// <summary>The names and contents of all that the folder holds, or null if there is no such folder.</summary>
    private static string[]? Snapshot(string folder) => Directory.Exists(folder)
        ? [.. Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories)
            .Select(path => File.Exists(path)
                ? $"{Path.GetRelativePath(folder, path)} {Digest(path)}"
                : $"{Path.GetRelativePath(folder, path)}/")
            .Order(StringComparer.Ordinal)]
        : null;

    // An empty file is not opened: the lock file of a running copy refuses even a reader.
    private static string Digest(string path) =>
        new FileInfo(path).Length == 0 ? "empty" : Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)));

    /// <summary>On a desktop: the refusal shows no window and leaves the data folder as it was.</summary>
    private void AssertRefusedWithoutTrace(Func<Child> start, string advice)
    {
        // The start is passed as a delegate because the snapshot and the window watch must be in
        // place before the program runs.
        var before = Snapshot(mMachine.DataFolder);
        var windows = mMachine.WatchWindows();

        AssertRefused(start(), advice);
        Assert.Equal(0, windows.Shown);
        Assert.Equal(before, Snapshot(mMachine.DataFolder));
    }
}
