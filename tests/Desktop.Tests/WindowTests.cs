/*
 * Drives the real program in a real window on a virtual desktop, by mouse, keyboard, window
 * manager and signals. Open starts the fixture and waits for its first frame; the tests then act
 * through the Window and read the answers from the fixture's output, the log or the pixels on
 * screen. Input and drawing run in another process, so a test waits for a line, a picture or
 * further frames before it relies on an earlier step.
 */
using SkiaSharp;
using static Vyx.Desktop.Tests.FixtureLayout;

namespace Vyx.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly Machine mMachine = new();

    /// <summary>
    /// Runs before each test case, as xUnit creates a new instance for each of them.
    /// </summary>
    public WindowTests() => mMachine.StartDesktop();

    public void Dispose() => mMachine.Dispose();

    [Theory]
    [InlineData(null, "drawing with GL")]
    [InlineData("none", "drawing in software")]
    public void ALayoutIsDrawnAndWorksByMouseAndKeyboardAtAnySize(string? glLibrary, string drawing)
    {
        // The name "none" leads to no library that can be loaded, which forces the software path.
        mMachine.Variables["SDL_OPENGL_LIBRARY"] = glLibrary;
        var (game, window) = Open();
        Assert.Contains(drawing, mMachine.Log);
        Assert.Equal(new Vector2(540, 960), window.Size);
        WaitForPicture(window);

        // A right click must not press the button. The count of "hello" lines at the end would
        // give it away.
        window.Click(Hello, button: 3);
        window.Click(Hello);
        game.Expect("hello");
        window.Press("Escape");
        game.Expect("back");

        window.Click(Field);
        // The click has to give the field its focus before the first key arrives.
        WaitForFrames(game);
        // Left and BackSpace remove the b from "abc", Home and Delete remove the a, and End puts
        // the caret behind the c for the paste.
        window.Press("a b c Left BackSpace Home Delete End");
        game.Expect("text ac");
        game.Expect("text c");
        // With -quiet, xclip stays in the foreground to serve the clipboard, so it is started as a
        // child and not run to its end.
        mMachine.Start("xclip", "-quiet", "-selection", "clipboard", mMachine.WriteFile("clipboard", "勇者\n"));
        // The closing "true" hides xclip's failure while the clipboard is still empty; Run would
        // otherwise fail the test.
        mMachine.WaitUntil(() => mMachine.Run("sh", "-c", "xclip -o -selection clipboard; true") is ["勇者"]);
        WaitForFrames(game);
        window.Press("ctrl+v");
        // Expect returns what follows the given text, so the paste landed behind the c and lost
        // its line break.
        Assert.Equal("勇者", game.Expect("text c"));

        // Five notches bring row 6 to the top, one row for each.
        window.TurnWheelDown(TopRow, notches: 5);
        window.Click(TopRow);
        Assert.Equal("6", game.Expect("row"));
        // Pulling the thumb to the bottom edge shows the end of the list, where row 993 of 1000 is
        // on top.
        window.Drag(Thumb, Thumb with { Y = 1279 });
        window.Click(TopRow);
        Assert.Equal("993", game.Expect("row"));

        window.Resize(1000, 640);
        WaitForPicture(window);
        // At 1000 by 640 the scene of 720 by 1280 is halved to 360 by 640, which leaves 320
        // pixels, or 640 scene units, on either side. This area lies within the left bar.
        Assert.Equal([SKColors.Black], window.ColorsIn(new Rect(-600, 24, 598, 280)));
        window.Click(Hello);
        game.Expect("hello");

        window.Close();
        AssertQuitsInOrder(game);
        // One left click at each window size, and nothing from the right click.
        Assert.Equal(2, game.Output.Count(line => line == "hello"));
        Assert.Contains("Playing in silence", mMachine.Log);
    }

    [Fact]
    public void TheGameItselfDrawsItsTitleAndQuitsCleanly()
    {
        var game = mMachine.StartGame();
        var window = new Window(mMachine);
        // More than a thousand colours can only come from drawn artwork, not from a blank window.
        // The second delegate supplies the game's errors as the failure message.
        mMachine.WaitUntil(
            () => window.ColorsIn(new Rect(Vector2.Zero, Screen.Size)).Count > 1000, () => string.Join('\n', game.Errors));

        window.Close();
        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void EveryQuickClickCountsOnce()
    {
        var (game, window) = Open();
        for (var i = 0; i < 10; i++)
        {
            window.Click(Hello);
        }

        // Input is handled in order, so once "back" is printed the ten clicks before it have been
        // dealt with.
        window.Press("Escape");
        game.Expect("back");
        Assert.Equal(10, game.Output.Count(line => line == "hello"));
    }

    [Theory]
    [InlineData("INT")]
    [InlineData("TERM")]
    public void ASignalRunsTheOrderlyQuitEvenWhileMinimised(string signal)
    {
        var (game, window) = Open();
        window.Minimise();
        game.Signal(signal);
        AssertQuitsInOrder(game);
    }

    [Fact]
    public void TheGameIsPausedAndSilentWhileMinimised()
    {
        // This driver writes to a file what a device would play, at a device's pace.
        const int HalfSecond = Mixer.SampleRate * sizeof(float);
        var recording = mMachine.WriteFile("recording", "");
        mMachine.Variables["SDL_AUDIO_DRIVER"] = "disk";
        mMachine.Variables["SDL_AUDIO_DISK_OUTPUT_FILE"] = recording;
        bool IsSounding()
        {
            // Looks only at what is recorded from this call on. It waits for SampleRate × 4 more
            // bytes, which is half a second of stereo float samples, and any byte other than zero
            // counts as sound.
            var from = (int)new FileInfo(recording).Length;
            mMachine.WaitUntil(() => new FileInfo(recording).Length > from + HalfSecond);
            return File.ReadAllBytes(recording).AsSpan(from).ContainsAnyExcept((byte)0);
        }

        var (game, window) = Open();
        window.Click(Music);
        mMachine.WaitUntil(IsSounding);

        window.Minimise();
        // Sound already on its way may still be written, so silence is awaited first and then
        // checked once more.
        mMachine.WaitUntil(() => !IsSounding());
        var lines = game.Output.Count;
        Assert.False(IsSounding());
        // The check above took half a second of recording, in which a running game would have
        // printed more frame lines.
        Assert.Equal(lines, game.Output.Count);

        window.Restore();
        mMachine.WaitUntil(IsSounding);
        WaitForFrames(game);
        WaitForPicture(window);
    }

    [Fact]
    public void AClickIsAnsweredAtOnceHoweverFarOffTheNextFrameIs()
    {
        // At one frame a second, a click that waited for its frame would take up to a second, and only three in ten of them
        // would be answered within 0.3 s.
        mMachine.Variables["FIXTURE_FRAME_RATE"] = "1";
        var (game, window) = Open();
        WaitForPicture(window);
        for (var click = 0; click < 5; click++)
        {
            var clock = System.Diagnostics.Stopwatch.StartNew();
            window.Click(Hello);
            game.Expect("hello");
            Assert.InRange(clock.Elapsed.TotalSeconds, 0, 0.3);
        }
    }

    [Fact]
    public void ANotificationIsOfferedToTheDesktopWhileMinimised()
    {
        var (game, window) = Open();
        window.Click(Hello);
        game.Expect("hello");
        // Minimised straight away, since the notification falls due three seconds after the click.
        window.Minimise();

        // This machine has no session bus, so the attempt shows in the log.
        mMachine.WaitUntil(() => mMachine.Log.Contains("notification service did not answer"));
    }

    [Fact]
    public void AnAddressReachesTheBrowserAsOneUntouchedArgument()
    {
        // The file exists from the start, so it can be read while waiting, and text in it means
        // that the opener has run.
        var record = mMachine.WriteFile("opened", "");
        // Writes down the number of arguments and the first one, so an address split by a shell
        // would show.
        var opener = mMachine.WriteFile("bin/xdg-open", $"#!/bin/sh\necho \"$# $1\" > '{record}'\n");
        mMachine.Run("chmod", "+x", opener);
        mMachine.Variables["PATH"] = $"{Path.GetDirectoryName(opener)}:{Environment.GetEnvironmentVariable("PATH")}";

        Open().Window.Click(Link);
        mMachine.WaitUntil(() => File.ReadAllText(record) != "");
        Assert.Equal(["1 https://example.com/?a=1&b=$(id);c"], File.ReadAllLines(record));
    }

    /// <summary>
    /// With no opener, or one that fails at once, the game must warn. One that fails after six
    /// seconds has presumably shown the page, so its exit code 3 is not reported.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("echo found nothing >&2; exit 3", true)]
    [InlineData("/bin/sleep 6; echo browser closed; exit 3", false)]
    public void AnAddressThatNoProgramTakesIsReported(string? opener, bool isReported)
    {
        // Only the runtime lies on the game's path, and the opener where there is one: here xdg-open exits as it does when
        // it finds no browser, at once or, as when it ran the browser itself, long after.
        var runtime = mMachine.Run("sh", "-c", "command -v dotnet")[0];
        var path = Directory.CreateDirectory(Path.Combine(mMachine.Home, "bin")).FullName;
        File.CreateSymbolicLink(Path.Combine(path, "dotnet"), runtime);
        if (opener != null)
        {
            mMachine.Run("chmod", "+x", mMachine.WriteFile("bin/xdg-open", $"#!/bin/sh\n{opener}\n"));
        }

        mMachine.Variables["PATH"] = path;
        var game = mMachine.StartFixture();
        // The narrow path is meant for the game alone; the tools that drive the window still have
        // to be found.
        mMachine.Variables.Remove("PATH");

        game.Expect("frame");
        new Window(mMachine).Click(Link);
        const string Warning = "No program could be started for a https address";
        if (opener != null)
        {
            var said = isReported ? "found nothing" : "browser closed";
            mMachine.WaitUntil(() => mMachine.Log.Contains($"xdg-open: {said}"));
            // What the opener prints belongs in the log and must not leak into the game's own
            // output.
            Assert.DoesNotContain(game.Output.Concat(game.Errors), line => line.Contains(said));
        }

        if (isReported)
        {
            mMachine.WaitUntil(() => mMachine.Log.Contains(Warning));
        }
        else
        {
            // The opener's last words are in the log by now. Five more frame lines give a wrong
            // warning time to appear.
            WaitForFrames(game, count: 5);
            Assert.DoesNotContain(Warning, mMachine.Log);
        }
    }

    /// <summary>
    /// Takes the picture as complete when the margin is pure background, the greeting shows
    /// background, gold and white, and the image area has more than a thousand colours. It polls,
    /// because drawing follows a start or a resize with a delay.
    /// </summary>
    private void WaitForPicture(Window window) => mMachine.WaitUntil(() =>
        window.ColorsIn(LeftMargin).SetEquals([Night])
        && window.ColorsIn(Greeting).IsSupersetOf([Night, Gold, SKColors.White])
        && window.ColorsIn(Picture).Count > 1000);

    /// <summary>The fixture prints every sixth frame, so after two more lines all earlier input has been handled.</summary>
    private void WaitForFrames(Child game, int count = 2)
    {
        var lines = game.Output.Count;
        mMachine.WaitUntil(() => game.Output.Count >= lines + count);
    }

    private static void AssertQuitsInOrder(Child game)
    {
        // The "quit" line proves that the scene was told before the process ended, which a mere
        // exit code of 0 would not.
        game.Expect("quit");
        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Errors);
    }

    private (Child Game, Window Window) Open()
    {
        var game = mMachine.StartFixture();
        // A first frame means that the window exists and the buttons are wired.
        game.Expect("frame");
        return (game, new Window(mMachine));
    }
}
