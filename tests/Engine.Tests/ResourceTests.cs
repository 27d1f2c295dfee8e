/*
 * Checks how pictures, prefabs and scenes load by path, at once or over later frames. The
 * asynchronous tests note each completion in a list, whose order is the order in which the loads
 * were asked for. Two tests turn on background loading and run the frames themselves through
 * Finish, because completions arrive while a frame runs. Picture builds content files whose
 * opening a test can hold up with an event, which makes the timing certain instead of lucky.
 */
using System.Text;

namespace Vyx.Engine.Tests;

public sealed class ResourceTests
{
    /// <summary>
    /// The size comes from the view box, 4 by 2, and not from the square of 1 that is drawn.
    /// </summary>
    private const string Dot = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4 2"><rect width="1" height="1"/></svg>""";

    [Theory]
    [InlineData("Test/Missing")]
    [InlineData("../settings")]
    [InlineData("Test/../Test/Dot")]
    [InlineData("Test/Dot.svg")]
    [InlineData("/etc/passwd")]
    [InlineData("Fixture")]
    [InlineData("")]
    public void WhatWasNotIndexedAsThatTypeLoadsAsNothing(string path)
    {
        using var player = Player.InScene(fixtures: new() { ["Test/Dot.svg"] = Dot });
        var resources = player.Application.Resources;
        // The good path is loaded first, so a null for the other path cannot come from a missing
        // fixture.
        Assert.Equal(new Vector2(4, 2), resources.Load<Sprite>("Test/Dot")?.Size);
        Assert.Null(resources.Load<Sprite>(path));
    }

    [Fact]
    public void LoadsCompleteInLaterFramesAndInOrderWhateverTheirOutcome()
    {
        using var player = Player.InScene(
            "<Object name='Kept'/>", new() { ["Test/Dot.svg"] = Dot, ["Test/Bad.xml"] = "<Oops/>" });
        player.Log.ExpectError("Test/Bad.xml:1:");
        player.Log.ExpectError("No scene is named Nowhere");
        var resources = player.Application.Resources;
        var done = new List<string>();
        // Notes the frame as well as the name, so the list shows both when and in which order
        // loads completed.
        void Watch(string name, AsyncOperation load) => load.Completed += _ => done.Add($"{name} {Time.FrameCount}");

        var dot = resources.LoadAsync<Sprite>("Test/Dot");
        // This handler runs during frame 1 and asks for the unloading there, so that can complete
        // in frame 2 at the earliest, behind everything asked for before.
        dot.Completed += _ => Watch("unload", resources.UnloadUnusedAssetsAsync());
        Watch("dot", dot);
        Watch("bad", resources.LoadAsync<Prefab>("Test/Bad"));
        Watch("scene", resources.LoadSceneAsync("Nowhere"));
        Assert.Null(dot.Asset);
        player.Step(2);

        Assert.Equal(["dot 1", "bad 1", "scene 1", "unload 2"], done);
        // The unloading has run by now, yet the picture that dot still holds must be the one a new
        // load returns.
        Assert.Same(dot.Asset, resources.Load<Sprite>("Test/Dot"));
        // A failed scene load leaves the current scene standing, so Kept is still seen.
        Assert.Equal((1, true), (player.Log.Count("Test/Bad.xml:1:"), player.Sees("Kept")));
    }

    [Fact]
    public void InTheBackgroundASlowLoadHoldsBackLaterOnesButNotTheFrames()
    {
        // Variables declared with using are disposed in reverse order, so both events outlive the
        // device whose files wait on them.
        using var gate = new ManualResetEventSlim();
        using var later = new ManualResetEventSlim();
        // Torn lacks its last three characters, so its closing tag ends at "</s" and it cannot be
        // parsed. Missing, asked for below, is not in the library at all.
        using var device = new Device
        {
            Content = new([Picture("Slow", Dot, gate), Picture("Torn", Dot[..^3]), Picture("Later", Dot, later)], []),
        };
        var application = new Application(device.CreateHost() with { LoadsInBackground = true });
        var done = new List<(string? Path, int Thread)>();
        void Load(params string[] paths)
        {
            foreach (var path in paths)
            {
                var load = application.Resources.LoadAsync<Sprite>(path);
                load.Completed += _ => done.Add((load.Asset?.Path, Environment.CurrentManagedThreadId));
            }
        }

        Load("Slow", "Missing", "Torn");
        // The gate is still shut, so this call returns only if a frame does not wait for the load.
        // Missing and Torn must stay unreported too, since Slow was asked for first.
        application.RunFrame();
        Assert.Empty(done);
        gate.Set();
        Finish(application);

        var main = Environment.CurrentManagedThreadId;
        // Both failures complete with a null asset, in their turn, and the handlers run on the
        // thread that runs the frames.
        Assert.Equal([("Slow", main), (null, main), (null, main)], done);
        Assert.Single(device.Log.Lines, line => line.Level == LogLevel.Error);

        // A picture already in use needs no reading, but still waits for the loads asked before it.
        done.Clear();
        Load("Later", "Slow");
        application.RunFrame();
        Assert.Empty(done);
        later.Set();
        Finish(application);
        Assert.Equal([("Later", main), ("Slow", main)], done);
    }

    [Fact]
    public void PicturesDecodedSideBySideEqualThoseDecodedAlone()
    {
        using var device = new Device { Content = Repository.ContentWith([]) };
        var application = new Application(device.CreateHost() with { LoadsInBackground = true });
        var paths = device.Content.AssetPaths.Where(path => path.StartsWith("Character/Icon/")).Take(12).ToList();
        // Every load is asked for before the first frame runs, which gives the decoding a chance
        // to overlap.
        var loads = paths.ConvertAll(application.Resources.LoadAsync<Sprite>);
        Finish(application);

        static byte[] Pixels(Sprite? sprite)
        {
            // ToArray copies the pixels out before the image is disposed at the end of the method.
            using var image = sprite!.Rasterize(48, 48);
            return image.PeekPixels().GetPixelSpan().ToArray();
        }

        // Without this, a renamed folder would leave two empty lists, which are equal, and the
        // test would pass without comparing a picture.
        Assert.NotEmpty(paths);
        var alone = paths.Select(path => Pixels(Repository.Content.Load<Sprite>(path)));
        Assert.Equal(alone, loads.Select(load => Pixels(load.Asset)));
    }

    [Fact]
    public async Task AFileBeingReadHoldsUpNoOtherLoad()
    {
        var stop = TestContext.Current.CancellationToken;
        using var gate = new ManualResetEventSlim();
        using var reading = new ManualResetEventSlim();
        var library = new ContentLibrary([Picture("Slow", Dot, gate, reading), Picture("Held", Dot), Picture("New", Dot)], []);
        var held = library.Load<Sprite>("Held");
        var slow = Task.Run(() => library.Load<Sprite>("Slow"), stop);
        // Waits until Slow is really being opened; otherwise the other loads might finish before
        // it starts and prove nothing.
        reading.Wait(stop);

        var others = Task.Run(() => (Held: library.Load<Sprite>("Held"), New: library.Load<Sprite>("New")), stop);
        // The delay turns a blocked load into a failed assertion after 30 seconds instead of a
        // test that hangs.
        var answered = await Task.WhenAny(others, Task.Delay(TimeSpan.FromSeconds(30), stop)) == others;
        // Opened before the assertion, so that the waiting tasks can end even when the test fails.
        gate.Set();
        Assert.True(answered, "A load waited for the reading of another file.");
        var (heldAgain, fresh) = await others;
        Assert.Same(held, heldAgain);
        Assert.Equal(("New", "Slow"), (fresh?.Path, (await slow)?.Path));
    }

    /// <param name="wait">Opening the file waits for this.</param>
    /// <param name="reading">Set once the file is being opened.</param>
    private static ContentFile Picture(
        string name, string text, ManualResetEventSlim? wait = null, ManualResetEventSlim? reading = null) =>
        new($"{name}.svg", () =>
        {
            // Must come before the wait: a test that opens the gate only after seeing this event
            // would otherwise wait for ever.
            reading?.Set();
            wait?.Wait();
            return new MemoryStream(Encoding.UTF8.GetBytes(text));
        });

    private static void Finish(Application application)
    {
        // Completions need frames, so waiting without RunFrame would not end. The token stops the
        // loop if the test run is cancelled, and Yield lets loading threads have a turn.
        while (application.Resources.IsLoading)
        {
            TestContext.Current.CancellationToken.ThrowIfCancellationRequested();
            Thread.Yield();
            application.RunFrame();
        }
    }
}
