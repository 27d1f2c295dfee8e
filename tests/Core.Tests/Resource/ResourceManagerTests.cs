/*
 * Exercises asynchronous loading through the single ResourceManager instance, with a simulated
 * player supplying frames, layouts and a log. The player is a field initializer, so it exists
 * before the constructor creates the two managers. Tests start requests, step the player, and
 * compare the trace that callbacks have filled, which makes completion order visible.
 */
using Core.ResourceSystem;
using Core.SaveData;
using Middleware.ResourceSystem;

namespace Vyx.Core.Tests;

public sealed class ResourceManagerTests : IDisposable
{
    private const string Picture = "Icon/Uni";

    private readonly Player mPlayer = Player.InScene("""<Object name="Parent"/>""", new() { ["Thing.xml"] = "<Object/>" });
    private readonly List<string> mTrace = [];

    public ResourceManagerTests()
    {
        SaveDataManager.CreateInstance();
        ResourceManager.CreateInstance(ResourceManagerConfig.Instance);
    }

    private static ResourceManager Manager => ResourceManager.Instance;

    public void Dispose() => mPlayer.Dispose();

    [Fact]
    public void ARequestHoldsItsAssetButIsNotYetDoneInsideItsHandlers()
    {
        var request = Manager.LoadAssetAsync<Sprite>("", Picture);
        request.OnCompletedEvent += Note;
        Assert.Empty(mTrace);

        mPlayer.Step(2);
        // No step follows this subscription, so the True entry shows that a handler added to a
        // finished request runs at once. The earlier handler ran with the asset already set but
        // IsDone still False.
        request.OnCompletedEvent += Note;

        Assert.Equal([$"{Picture} False", $"{Picture} True"], mTrace);

        void Note(ReadOnlyResourceRequest<Sprite> done) => mTrace.Add($"{done.asset} {done.IsDone}");
    }

    [Theory]
    [InlineData("Thing", "Parent/Thing")]
    [InlineData("Missing", null)]
    [InlineData(Picture, null)]
    public void OnlyALayoutThatExistsIsCloned(string path, string? clone)
    {
        // Picture loads as a sprite elsewhere in this class but gives null here, because cloning
        // needs a layout such as Thing.xml.
        var request = Manager.CreateInstanceAsync<SceneObject>("", path, mPlayer.Find("Parent"));

        mPlayer.WaitUntil(() => request.IsDone);

        Assert.Equal(clone, request.asset?.Path);
    }

    [Fact]
    public void TheEndOfLoadingIsReportedOnceEvenIfACallbackThrows()
    {
        mPlayer.Log.ExpectError("broken");
        Manager.OnLoadingFinishedEvent += () => mTrace.Add("idle");
        Load("first");
        Manager.LoadAssetAsync<Sprite>("", Picture, (_, _) => throw new FormatException("broken"));
        // End-of-loading handlers are used up by one report: "finished" comes after the throwing
        // callback's load and is not repeated after "later".
        Manager.OnLoadingFinishedEvent += () => mTrace.Add("finished");
        mPlayer.Step();
        Load("later");
        mPlayer.Step();

        Assert.Equal(["idle", "first", "finished", "later"], mTrace);
        Assert.Equal(1, mPlayer.Log.Count("broken"));
    }

    [Fact]
    public void AResetDropsRunningLoadsAndHoldsNewOnesBackUntilItHasUnloaded()
    {
        Load("dropped");
        Manager.Reset();
        Load("held");
        Manager.OnLoadingFinishedEvent += () => mTrace.Add("finished");

        // Two frames pass without any callback; the held load completes only in the third, and the
        // finish report waits for it.
        mPlayer.Step(2);
        Assert.Empty(mTrace);

        mPlayer.Step();
        Assert.Equal(["held", "finished"], mTrace);
        Assert.True(Directory.Exists(Path.Combine(mPlayer.Device.DataFolder, "Cache")));
    }

    [Theory]
    [InlineData("Android", 0)]
    [InlineData("Missing", 1)]
    public void TheManifestStepEndsLikeAnyLoadAndStopsNoOther(string manifest, int errors)
    {
        mPlayer.Log.ExpectError("request error: ");
        Manager.Initialize(ResourceManagerConfig.Instance.AssetBundleServerPath, manifest);
        // The nested load starts inside a callback, so "finished" must wait for it as well.
        Manager.LoadAssetAsync<Sprite>("", Picture, (_, _) => Load("other"));
        Manager.OnLoadingFinishedEvent += () => mTrace.Add("finished");

        mPlayer.Step(3);

        Assert.Equal(["other", "finished"], mTrace);
        Assert.Equal(errors, mPlayer.Log.Count("request error: "));
        Assert.False(Manager.IsInitialized);
    }

    private void Load(string note) => Manager.LoadAssetAsync<Sprite>("", Picture, (_, data) => mTrace.Add((string)data!), note);
}
