using System.Diagnostics;
using Vyx.Harness.Desktop;
using Vyx.Lab.Monkey;

namespace Vyx.Lab.Kill;

/// <summary>Launches the real game with its own server, plays part of an errand with the mouse, and sends SIGKILL.</summary>
internal sealed class Trial : IDisposable
{
    private static readonly TimeSpan sFloorPatience = TimeSpan.FromMinutes(3);
    private static readonly Progress sVeteran = new() { Uni = 5_000_000, Pieces = [.. Enumerable.Repeat(61001, 150)] };

    private readonly Machine mMachine = new();
    private readonly List<Click> mSignUp = Errand.Rehearse(Errand.SignUp, null);
    private readonly List<Click>[] mErrands = Array.ConvertAll(Errand.OfVeteran, errand => Errand.Rehearse(errand, sVeteran));
    private readonly List<Click> mFloor = Errand.Rehearse(Errand.ToFloor, sVeteran);
    private readonly Random mRandom;
    private Ledger mAccount;

    public Trial(Random random)
    {
        mRandom = random;
        using var player = Player.InGame(sVeteran);
        mAccount = player.OnServer(Ledger.Of);
        player.Device.CopyTo(mMachine.DataFolder);
        mMachine.StartDesktop();
    }

    /// <summary>One account goes through all of these, each launch starting on what the last kill left.</summary>
    public Inquest KillVeteran()
    {
        var errand = mRandom.OneOf(mErrands);
        PlayAndKill(mMachine.DataFolder, errand[..mRandom.Next(errand.Count + 1)]);
        var inquest = new Inquest(mMachine.DataFolder, mAccount);
        mAccount = inquest.Account ?? mAccount;
        return inquest;
    }

    /// <summary>The same account, sent up the tower and killed around the report of the floor that it fights.</summary>
    public Inquest KillAfterFloor()
    {
        PlayAndKill(mMachine.DataFolder, mFloor, isAfterFloor: true);
        var inquest = new Inquest(mMachine.DataFolder, mAccount);
        mAccount = inquest.Account ?? mAccount;
        return inquest;
    }

    /// <summary>A fresh install, killed while it makes its account.</summary>
    public Inquest KillNewcomer()
    {
        var folder = Path.Combine(mMachine.Home, Path.GetRandomFileName());
        Directory.CreateDirectory(folder);
        PlayAndKill(folder, mSignUp);
        return new Inquest(folder, before: null);
    }

    /// <summary>Shows that the game still gets to the town square after the last kill.</summary>
    public void ComeBack()
    {
        Launch(mMachine.DataFolder);
        Play(mMachine.DataFolder, mErrands[0][..2]);
    }

    public void Dispose() => mMachine.Dispose();

    private Child Launch(string folder)
    {
        File.Delete(GameLog.FileIn(folder));
        return mMachine.StartGame("--data-dir", folder);
    }

    private void PlayAndKill(string folder, List<Click> clicks, bool isAfterFloor = false)
    {
        using var process = Process.GetProcessById(Launch(folder).Id);
        if (clicks.Count == 0)
        {
            Thread.Sleep(mRandom.Next(1500));
        }
        else
        {
            Play(folder, clicks);
            if (isAfterFloor)
            {
                AwaitFloorReport(folder);
            }

            // A request takes a few milliseconds, and a moment chosen evenly would hardly ever fall into one.
            Thread.Sleep(mRandom.Next(mRandom.OneOf(4, 20, 100, 2500)));
        }

        process.Kill();
        process.WaitForExit();
    }

    /// <summary>The heroes fight a floor by themselves, long after the click that sent them.</summary>
    private static void AwaitFloorReport(string folder)
    {
        var waited = Stopwatch.StartNew();
        while (!new GameLog(folder).Sent.Contains("battle/end/") && waited.Elapsed < sFloorPatience)
        {
            Thread.Sleep(20);
        }
    }

    /// <summary>Returns as soon as the log shows that the last click has arrived.</summary>
    private void Play(string folder, List<Click> clicks)
    {
        // A click before the first screen would go nowhere.
        Wait.Until(() => new GameLog(folder).ScreensLoaded > 0);
        var window = new Window(mMachine);
        foreach (var click in clicks[..^1])
        {
            // Clicked until it works, because on a busy machine a fading popup can outlast the pause.
            Wait.Until(() => Tries(click), () => new GameLog(folder).Ending);
            Thread.Sleep(click.Pause);
        }

        window.Hold(clicks[^1].Point);
        var before = new GameLog(folder).Length;
        window.BeginRelease();
        SpinWait.SpinUntil(() => new GameLog(folder).Length > before, millisecondsTimeout: 300);

        bool Tries(Click click)
        {
            window.Click(click.Point);
            return SpinWait.SpinUntil(() => new GameLog(folder).ScreensLoaded >= click.ScreensLoaded, millisecondsTimeout: 3000);
        }
    }
}
