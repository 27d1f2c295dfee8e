namespace Vyx.Lab.Monkey;

/// <summary>
/// One device with one account, played in spells: random play under faults, then a calm in which the game must let the
/// player get home. It depends on its seed alone, so a run that starts with that seed repeats it.
/// </summary>
internal sealed class Outing
{
    private const int Spells = 8;

    private readonly Random mRandom;
    private readonly Tally mTally;
    private readonly Referee mReferee;
    private readonly Saboteur mSaboteur;
    private TimeSpan mFrameTime = Player.FrameTime;
    private object? mScreen;

    private Outing(Random random, Tally tally)
    {
        (mRandom, mTally) = (random, tally);
        Trail = new Trail(tally);
        var device = new Device { Random = new Random(random.Next()), ServerSeed = random.Next() };
        Accounts.Draw(random)?.InstallOn(device);
        mReferee = new Referee(device, tally);
        mSaboteur = new Saboteur(device, random, mReferee, Trail, tally);
        Player = new Player(device);
    }

    public Player Player { get; }

    public Trail Trail { get; }

    public string ScreenName { get; private set; } = "";

    /// <param name="lastFrame">Where the whole run ends.</param>
    public static void Play(int seed, int lastFrame, Tally tally)
    {
        var outing = new Outing(new Random(seed), tally);
        using var player = outing.Player;
        try
        {
            outing.Play(lastFrame);
        }
        catch (Finding finding)
        {
            _ = finding.IsHang ? tally.Hangs++ : tally.Errors++;
            Console.Error.WriteLine($"""
                {(finding.IsHang ? "HANG" : "ERROR")} on {outing.ScreenName}, at frame {outing.Trail.Frame} of --seed {seed}
                {finding.Message}
                {outing.Trail}

                """);
        }
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Trail.Frame++;
            mTally.Frames += mSaboteur.IsAtWork ? 1 : 0;
            mSaboteur.EndDueDelays();
            Player.Step(mFrameTime);
            mReferee.JudgeFrame();
            NoteScreen();
        }
    }

    /// <summary>Quits wherever the game happens to be, stays away for a while, and starts it again.</summary>
    public void Restart()
    {
        Trail.Note("restart");
        mTally.Restarts++;
        Player.Device.Clock.Advance(TimeSpan.FromMinutes(mRandom.OneOf(0, 10, 600)));
        Player.Restart();
        mSaboteur.IsUpdateDemanded = false;
    }

    private void Play(int lastFrame)
    {
        var paws = new Paws(this, mRandom, Accounts.OfferTransfer(Player.Device.Server));
        for (var spell = 0; spell < Spells && mTally.Frames < lastFrame; spell++)
        {
            // Long frames are those of a slow machine, and they also take a spell further into a battle.
            mFrameTime = Player.FrameTime * mRandom.OneOf(1, 1, 3, 6, 15);
            paws.LongestPause = mRandom.OneOf(4, 15, 40);
            mSaboteur.Start();
            for (var end = Math.Min(mTally.Frames + mRandom.Next(100, 4000), lastFrame); mTally.Frames < end; mTally.Actions++)
            {
                paws.Act();
            }

            mSaboteur.Stop();
            CheckForHang();
        }
    }

    private void CheckForHang()
    {
        // A client that the server calls too old is meant to go no further. The player installs the new one.
        if (mSaboteur.IsUpdateDemanded)
        {
            Restart();
        }

        mTally.HangChecks++;
        new WayHome(this, mRandom).Walk();
    }

    private void NoteScreen()
    {
        if (Player.CurrentScreen is Game.Scene.GameSceneControllerBase screen && screen != mScreen)
        {
            (mScreen, ScreenName) = (screen, screen.SceneName);
            mTally.Screens.Add(ScreenName);
            mReferee.OnScreenChanged(screen);
            Trail.Note($"screen {ScreenName}");
        }
    }
}
