namespace Vyx.Lab.Playthrough;

/// <summary>
/// Goes into the highest area that is open, and climbs until its boss has fallen or the team has. After a run that cleared
/// no floor at all, the next one earns its keep an area lower.
/// </summary>
internal sealed class Expeditions(Person me, int goal)
{
    private bool mWasRouted;

    public void SetOut()
    {
        me.Visit(Person.TowerGate);
        var open = me.FindAll("Group_FloorItem").FindAll(area => me.IsLit("Button_Floor", area));
        me.Tap("Button_Floor", mWasRouted && open.Count > 1 ? open[1] : open[0]);
        me.Confirm();
        me.WaitFor("String_FloorName");
        me.Diary.Runs++;

        mWasRouted = true;
        Climb();
        if (Story.IsBeingTold(me))
        {
            Story.Read(me);
        }

        me.WaitFor(Person.TowerGate);
    }

    private void Climb()
    {
        while (Fighting.PlayFloor(me))
        {
            var floor = me.NumberIn("String_FloorName");
            me.Diary.NoteCleared(floor);
            mWasRouted = false;

            // A floor that earns a story ends the run by itself.
            if (me.Sees("Popup_ItemCheck"))
            {
                me.Close();
                return;
            }

            if (floor >= goal || me.Read("Group_Goal/String_Text").Contains("ショートカット"))
            {
                GoHome();
                return;
            }

            me.Tap("Button_NextFloor");
        }

        Retreat();
    }

    private void GoHome()
    {
        me.Tap("Button_Return");
        me.Close();
        me.CloseAdvert();
    }

    /// <summary>A video saves what was found.</summary>
    private void Retreat()
    {
        me.Diary.Defeats++;
        me.Diary.Note($"lost on floor {me.NumberIn("String_FloorName")}");
        me.Tap("Button_Lose");
        me.WatchVideo();
        me.Close();
    }
}
