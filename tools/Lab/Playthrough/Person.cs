namespace Vyx.Lab.Playthrough;

/// <summary>The harness's player at a person's pace: a tap takes a moment's thought, and a text takes time to read.</summary>
internal sealed partial class Person(Player player, Diary diary)
{
    private const double SecondsPerTap = 0.7;
    private const double CharactersPerSecond = 10;

    public Diary Diary => diary;

    public void Wait(double seconds) => player.Wait(seconds);

    public void WaitFor(string path)
    {
        player.WaitUntil(() => Sees(path), what: path);
        player.WaitUntilIdle();
    }

    public void Tap(string path, SceneObject? within = null)
    {
        Wait(SecondsPerTap);
        var target = player.Find(path, within);
        if (!player.CanReach(target))
        {
            player.ScrollTo(target);
            Wait(SecondsPerTap);
        }

        player.Tap(target);
        player.WaitUntilIdle();
    }

    /// <summary>For a button on which the finger already rests.</summary>
    public void TapAtOnce(string path, SceneObject within) => player.Tap(path, within);

    public void TakeTimeToRead(SceneObject? within = null) =>
        Wait(player.ReadAll(within).Sum(text => text.Length) / CharactersPerSecond);

    /// <summary>Presses one of the standard buttons of the popup that is open.</summary>
    public void Confirm() => Tap("Button_CmnOk");

    public void Close() => Tap("Button_CmnClose");

    public void GoBack() => Tap("Button_Return");

    /// <summary>Reads to their end the help pages that open on a first visit.</summary>
    public void ReadHelp()
    {
        while (Sees("Button_CmnOk"))
        {
            TakeTimeToRead(Find("Button_CmnOk").Root);
            Confirm();
        }
    }

    /// <summary>Agrees to a video, and watches it until it ends by itself.</summary>
    public void WatchVideo()
    {
        Confirm();
        WaitFor("Ad_Video");
        player.WaitUntil(() => !Sees("Ad_Video"));
        player.WaitUntilIdle();
    }

    public void CloseAdvert()
    {
        Wait(SecondsPerTap);
        player.CloseAdvert();
        player.WaitUntilIdle();
    }

    public void PassTitle()
    {
        WaitFor("Button_Start");
        Wait(SecondsPerTap);
        player.PassTitle();
    }

    /// <summary>Leaves the game while the boxes unlock. This is the only time that passes without being played.</summary>
    public void ComeBackAfter(TimeSpan absence)
    {
        diary.Note($"is away for {absence.TotalHours} hours");
        player.Device.Clock.Advance(absence);
        diary.TimeAway += absence;
        player.Restart();
        PassTitle();
    }
}
