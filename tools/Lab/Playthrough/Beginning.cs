namespace Vyx.Lab.Playthrough;

/// <summary>From the title through the prologue and the tutorial to the town square, with nothing skipped.</summary>
internal static class Beginning
{
    public static void Play(Person me)
    {
        me.PassTitle();
        me.TakeTimeToRead();
        me.Tap("Button_Next");
        Story.Read(me);

        me.WaitFor("Popup_HelpBattle");
        me.ReadHelp();
        Fighting.PlayFloor(me);
        me.Close();

        me.WaitFor(Person.TowerGate);
        me.ReadHelp();
        me.Diary.Note("finished the tutorial");
    }
}
