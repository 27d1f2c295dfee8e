/*
 * Follows the game manager through start, waiting callbacks, reset and quitting. The tests share
 * the pattern of a new player on a new device, whose first scene starts the manager, and the
 * constructor waits until loading is idle before a test begins. Loading can be idle while the
 * manager is not yet initialized, and the callback tests depend on that gap.
 */
using Core.Framework;
using Core.ResourceSystem;
using Core.SaveData;
using Core.SceneSystem;
using Core.SoundSystem;
using Middleware.ResourceSystem;

namespace Vyx.Game.Tests;

public sealed class GameManagerTests : IDisposable
{
    private readonly Player mPlayer = new(new Device());

    public GameManagerTests() => mPlayer.WaitUntil(() => LoadingManager.Instance.IsIdle);

    public void Dispose() => mPlayer.Dispose();

    [Fact]
    public void TheFirstSceneStartsTheGameOnceAndQuittingTakesItDown()
    {
        SceneObject.Create("Second").AddComponent<GameManagerBehaviour>();

        // Splitting at the marker gives two parts only for checkpoint lines, the second being the
        // number. A second start would repeat numbers and break the run from 1 to 15.
        var checkpoints = mPlayer.Log.Lines.Select(line => line.Text.Split("[Vyx][GameManager]VyxGameManager.ctor: "));
        Assert.Equal(Enumerable.Range(1, 15), checkpoints.Where(parts => parts.Length == 2).Select(parts => int.Parse(parts[1])));
        Assert.False(mPlayer.Application.RunInBackground);
        Assert.NotNull(Camera.Main);

        mPlayer.Application.Quit();

        object?[] managers =
        [
            GameManager.Instance, SoundManager.Instance, ResourceManager.Instance, LoadingManager.Instance,
            SaveDataManager.Instance,
        ];
        Assert.All(managers, Assert.Null);
    }

    [Fact]
    public void EveryWaitingCallbackRunsOnceEvenIfOneThrows()
    {
        mPlayer.Log.ExpectError("broken");
        var calls = 0;
        GameManager.Instance.EnsureInitialized(() => throw new FormatException("broken"));
        GameManager.Instance.EnsureInitialized(() => calls++);
        // Confirms that the callbacks are really queued; otherwise the test would not cover the
        // waiting case.
        Assert.Equal(0, calls);

        mPlayer.WaitUntil(() => GameManager.Instance.IsInitialzied);
        mPlayer.Step(10);
        GameManager.Instance.EnsureInitialized(() => calls += 10);

        // One call from the queue and 10 from the late callback, which runs at once. A lost queued
        // call would give 10, a repeated one 12.
        Assert.Equal(11, calls);
    }

    [Fact]
    public void AResetDuringTheResourceStepLeavesNothingToFinishIt()
    {
        // A manifest request that is never answered keeps the resource step waiting.
        ResourceManagerConfig.Instance.AssetBundleServerRootPath = "http://bundles.test";
        mPlayer.Device.Network.Script = (request, _) =>
            request.Method == HttpMethod.Get ? new TaskCompletionSource<HttpResponseMessage>().Task : null;
        mPlayer.Step(5);
        ResourceManager.Instance.Initialize();
        var wasCalled = false;
        GameManager.Instance.EnsureInitialized(() => wasCalled = true);
        // The reset has to come while the manifest request is pending, so the test first waits for
        // the log to name its address twice.
        mPlayer.WaitUntil(() => mPlayer.Log.Count("http://bundles.test/Android") == 2);

        GameManager.Instance.Reset();
        mPlayer.Step(10);

        // Ten further steps give leftover work the chance to finish the start or run the callback,
        // and neither may happen.
        Assert.False(GameManager.Instance.IsInitialzied || wasCalled);
        Assert.DoesNotContain("bundles.test", ResourceManagerConfig.Instance.AssetBundleServerPath);
    }
}
