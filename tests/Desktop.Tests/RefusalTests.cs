namespace Vyx.Desktop.Tests;

/// <summary>Whatever stops the program from starting gives one line of advice, a failing exit code, and no change.</summary>
public sealed class RefusalTests : IDisposable
{
    private readonly Machine mMachine = new();

    public void Dispose() => mMachine.Dispose();

    [Theory]
    [InlineData("", "set DISPLAY")]
    [InlineData("--fullscreen", "--help")]
    [InlineData("--data-dir", "--help")]
    [InlineData("--api-url localhost", "Give one like")]
    [InlineData("--api-url http://example.com/api/", "Use https")]
    [InlineData("--serve http://0.0.0.0:5080", "Use https")]
    [InlineData("--serve http://127.0.0.1:5080/api/", "give an address like")]
    [InlineData("--serve http://127.0.0.1:0 --api-url http://127.0.0.1:1", "not both")]
    [InlineData("--serve http://127.0.0.1:0 --data-dir /proc/self", "Make it writable")]
    [InlineData("--serve http://127.0.0.1:0 --new-devices-per-minute 0", "at least 1")]
    public void WrongOptionsOrNoDisplay(string options, string advice)
    {
        AssertRefused(mMachine.StartGame(options.Split(' ', StringSplitOptions.RemoveEmptyEntries)), advice);
        Assert.False(Directory.Exists(mMachine.DataFolder));
    }

    [Fact]
    public void NoJapaneseFont()
    {
        mMachine.StartDesktop();
        mMachine.Variables["FONTCONFIG_FILE"] =
            mMachine.WriteFile("fonts.conf", "<fontconfig><cachedir>/tmp</cachedir></fontconfig>");

        AssertRefused(mMachine.StartGame(), "fonts-morisawa-bizud-gothic");
        Assert.False(Directory.Exists(mMachine.DataFolder));
    }

    [Fact]
    public void ASecondCopyUntilTheFirstHasEnded()
    {
        mMachine.StartDesktop();
        var first = mMachine.StartGame("--serve", "http://127.0.0.1:0");
        first.Expect("Serving");
        var files = Directory.GetFiles(mMachine.DataFolder);

        AssertRefused(mMachine.StartGame(), "already running");
        Assert.Equal(files, Directory.GetFiles(mMachine.DataFolder));

        first.Signal("KILL");
        first.WaitForExit();
        mMachine.StartFixture().Expect("frame");
    }

    [Fact]
    public void ADamagedDatabase()
    {
        const string Garbage = "This was a database once, and somebody may still want it back.";
        var database = mMachine.WriteFile("Vyx/server.db", Garbage);
        mMachine.StartDesktop();

        AssertRefused(mMachine.StartFixture(), "damaged");
        Assert.Equal(Garbage, File.ReadAllText(database));
    }

    [Theory]
    [InlineData("--help", "--data-dir <DIR>")]
    [InlineData("--version", "1.0.0")]
    public void HelpAndVersionNeedNoDisplay(string option, string expected)
    {
        var game = mMachine.StartGame(option);

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains(game.Output, line => line.Contains(expected));
        Assert.False(Directory.Exists(mMachine.DataFolder));
    }

    private static void AssertRefused(Child game, string advice)
    {
        Assert.InRange(game.WaitForExit(), 1, 2);
        Assert.Contains(advice, Assert.Single(game.Errors));
    }
}
