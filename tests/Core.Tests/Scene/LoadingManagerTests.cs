/*
 * Checks how LoadingManager moves between screens that answer from a script. Go wraps a name and
 * an optional misbehaviour in a Script, which travels as the screen's initialization data and
 * shares the test's trace. The manager then questions the leaving and the arriving screen, and
 * ScriptedScreen records each question before replying. Unless a reply waits or calls a coroutine,
 * the whole change finishes inside the request, so tests can read Current straight afterwards.
 */
using System.Collections;
using System.Runtime.CompilerServices;
using Core.SceneSystem;
using static Core.SceneSystem.SceneControllerBase;

namespace Vyx.Core.Tests;

public sealed class LoadingManagerTests : IDisposable
{
    private const string Dropped = "Previous Scene Loading is not finished. New Scene: ";

    private readonly Player mPlayer = Player.InScene();
    private readonly List<string> mTrace = [];

    public LoadingManagerTests()
    {
        LoadingManager.CreateInstance();
        LoadingManager.Instance.OnBeginLoadingEvent += () => mTrace.Add("begin");
        LoadingManager.Instance.OnEndLoadingEvent += () => mTrace.Add("end");
    }

    /// <summary>
    /// Null means that the current controller carries no Script, as on the empty screen that lies
    /// before the first Go.
    /// </summary>
    private static string? Current => (SceneManager.CurrentSceneController.InitializationData as Script)?.Name;

    public void Dispose() => mPlayer.Dispose();

    [Fact]
    public void AChangeWithoutWaitsRunsInOrderInsideTheRequest()
    {
        Go("a");
        mTrace.Clear();

        Go("b");

        Assert.Equal(["a may unload", "b may load", "begin", "a unload", "b load", "end"], mTrace);
        // The count is two because clearing the trace leaves the log alone, and the change to "a"
        // had already written its own line.
        Assert.Equal(2, mPlayer.Log.Count($"[SceneSystem]End Load Scene: {typeof(ScriptedScreen)}"));
    }

    [Theory]
    [InlineData("may unload", "cancels", "a")]
    [InlineData("may unload", "throws", "a")]
    [InlineData("may unload", "routine throws", "a")]
    [InlineData("may unload", "routine", "b")]
    [InlineData("may load", "cancels", "a")]
    [InlineData("may load", "routine throws", "a")]
    [InlineData("may load", "routine", "b")]
    [InlineData("unload", "cancels", "b")]
    [InlineData("unload", "routine throws", "b")]
    [InlineData("load", "cancels", "b")]
    [InlineData("load", "throws", "b")]
    [InlineData("load", "routine throws", "b")]
    [InlineData("load", "routine", "b")]
    public void OnlyTheChecksCanRefuseAndEveryChangeEnds(string question, string conduct, string screen)
    {
        mPlayer.Log.ExpectError(conduct == "throws" ? nameof(FormatException) : "[CustomCoroutine]");
        // Conduct is set only after "a" has arrived, so a "load" case cannot disturb its own
        // arrival. Both scripts get the same pair, since unload questions go to "a" and load
        // questions to "b".
        Go("a").Conduct = (question, conduct);
        mTrace.Clear();

        Go("b", (question, conduct));
        // Replies that start a routine keep the manager busy past the request, and one frame is
        // enough to end them even when the routine throws. Other replies in this table are settled
        // within the call.
        Assert.Equal(!conduct.StartsWith("routine"), LoadingManager.Instance.IsIdle);
        mPlayer.Step();

        Assert.True(LoadingManager.Instance.IsIdle);
        Assert.Equal(screen, Current);
        // A refused change raises neither event, while an accepted one raises both, even if its
        // unload or load fails.
        Assert.Equal(screen == "b" ? ["begin", "end"] : [], mTrace.Where(step => step is "begin" or "end"));
    }

    [Fact]
    public void APendingAnswerCountsOnceAndRequestsMeanwhileAreDropped()
    {
        Go("a", ("may unload", "waits"));
        var leaving = SceneManager.CurrentSceneController;
        // Subscribed after "a" has arrived, so it fires only at the end of the change to "b". The
        // manager still counts that change as unfinished then, which makes this the second dropped
        // request after "c".
        LoadingManager.Instance.OnEndLoadingEvent += () => Go("too early");

        Go("b");
        Go("c");
        leaving.EnableUnload();
        // The repeated answer must have no effect; otherwise "b may load" would be traced twice.
        leaving.EnableUnload();

        Assert.Equal("b", Current);
        Assert.Equal(2, mPlayer.Log.Count(Dropped));
        Assert.Single(mTrace, "b may load");
    }

    [Fact]
    public void GoingBackWalksTheChainPastRefusedScreensToTheEmptyOne()
    {
        Go("a");
        Go("b");
        Go("refused", ("may load", "cancels"));
        Go("c");

        // From "c" the steps lead to "b", "a" and the empty screen, where a further request
        // changes nothing. "refused" never became current, so it is not in the chain.
        var visited = Enumerable.Range(0, 4).Select(_ => GoBack()).ToList();

        Assert.Equal(["b", "a", null, null], visited);
    }

    [Fact]
    public void AScreenThatCannotBeReloadedLeavesTheBackRequestToTheCurrentOne()
    {
        mPlayer.Log.ExpectError("ScriptedScreen.OnLoadDefaultLastScene is not implemented.");
        // The flag is set after arrival and still counts, because it matters only once a later
        // screen asks to go back.
        Go("splash").CanBeLoadedAsLastScene = false;
        Go("a");

        Assert.Equal("a", GoBack());
        Assert.Equal(1, mPlayer.Log.Count("OnLoadDefaultLastScene"));
    }

    [Fact]
    public void ABackRequestDuringAChangeIsNotPutToTheArrivingScreen()
    {
        Go("battle").CanBeLoadedAsLastScene = false;
        Go("home", ("load", "waits"));

        // "home" is already current while its load is pending. Without the check for a running
        // change, the request would reach its OnLoadDefaultLastScene and log an error.
        Assert.Equal("home", GoBack());
        Assert.Equal(0, mPlayer.Log.Count("OnLoadDefaultLastScene"));
    }

    [Fact]
    public void WhatLiesBehindAScreenThatCannotBeReloadedIsLetGo()
    {
        mPlayer.Log.ExpectError("ScriptedScreen.OnLoadDefaultLastScene is not implemented.");
        var before = GoAndForget("home");
        Go("battle").CanBeLoadedAsLastScene = false;
        Go("home again");
        Go("menu");

        // The second collection picks up objects that finalizers kept alive through the first.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(before.TryGetTarget(out _));
        // The first step back goes from "menu" to "home again". The second finds "battle", which
        // cannot be reloaded, so the current screen is asked instead and stays, logging the single
        // error.
        Assert.Equal(["home again", "home again"], new[] { GoBack(), GoBack() });
        Assert.Equal(1, mPlayer.Log.Count("OnLoadDefaultLastScene"));
    }

    private static string? GoBack()
    {
        LoadingManager.Instance.LoadLastSceneAsync(new LoadingEffect_None());
        return Current;
    }

    /// <summary>Keeps no reference to the screen's data on the stack, where the collector would count it.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<Script> GoAndForget(string name) => new(Go(name));

    /// <summary>
    /// A default conduct has a null question, which equals none of the four asked, so the screen
    /// agrees to everything. The returned script lets a test change the behaviour afterwards.
    /// </summary>
    private Script Go(string name, (string, string) conduct = default)
    {
        var script = new Script(name, mTrace) { Conduct = conduct };
        LoadingManager.Instance.LoadSceneAsync<ScriptedScreen>(new LoadingEffect_None(), script);
        return script;
    }

    private sealed class Script(string name, List<string> trace) : SceneInitializationData_Default
    {
        public string Name => name;

        public List<string> Trace => trace;

        /// <summary>The one question that the screen does not simply agree to, and what it does instead.</summary>
        public (string Question, string Reply) Conduct { get; set; }
    }

    private sealed class ScriptedScreen : SceneControllerBase
    {
        private Script Script => (Script)InitializationData;

        public override NextActionType OnWillUnloadCurrentScene() => Answer("may unload");

        public override NextActionType OnWillLoadScene() => Answer("may load");

        public override NextActionType BeginUnload() => Answer("unload");

        public override NextActionType BeginLoad() => Answer("load");

        public override IEnumerator OnWillUnloadCurrentScene_IE() => AfterAFrame(base.OnWillUnloadCurrentScene_IE());

        public override IEnumerator OnWillLoadScene_IE() => AfterAFrame(base.OnWillLoadScene_IE());

        public override IEnumerator OnUnload_IE() => AfterAFrame(base.OnUnload_IE());

        public override IEnumerator OnLoad_IE() => AfterAFrame(base.OnLoad_IE());

        private NextActionType Answer(string question)
        {
            // Noted before the reply is chosen, so a question that ends in an exception still
            // appears in the trace.
            Script.Trace.Add($"{Script.Name} {question}");
            return (question == Script.Conduct.Question ? Script.Conduct.Reply : "agrees") switch
            {
                "agrees" => NextActionType.Continue,
                "cancels" => NextActionType.Cancel,
                "waits" => NextActionType.Pending,
                "throws" => throw new FormatException(),
                _ => NextActionType.CallCoroutine,
            };
        }

        private IEnumerator AfterAFrame(IEnumerator rest)
        {
            yield return null;
            // The base routine was created by the caller but does not run until it is yielded
            // here, one frame late. The exception is likewise raised on the second resume, not
            // when the routine starts.
            yield return Script.Conduct.Reply == "routine throws" ? throw new FormatException() : rest;
        }
    }
}
