/*
 * Fills and improves the team by repeated swaps on the edit screen, then records the result in the
 * party. Each pass opens the least promising slot and offers it to the bench, until a pass finds
 * nobody strictly better. Rows come last, because they depend on who ended up in the slots.
 */
namespace Vyx.Lab.Playthrough;

/// <summary>Fills the team, lets a better hero replace the least promising one, and puts the sturdier half in front.</summary>
internal static class TeamPicking
{
    private const string Nobody = "--";
    private const int LevelsPerStar = 3;

    public static void Do(Person me, Party party)
    {
        me.Visit("Button_MenuTrainingCenter", "Button_TeamEdit");
        var slots = me.FindAll("Group_Slot");
        var hasChanged = true;
        while (hasChanged)
        {
            // The healer's slot is left out, so a low score cannot cost the healer the place.
            var weakest = slots.Where(slot => me.NameOn(slot) != Party.Healer).MinBy(slot => Promise(me, slot))!;
            hasChanged = OfferToTheBench(me, weakest);
        }

        var filled = slots.FindAll(slot => me.NameOn(slot) != Nobody);
        FormRows(me, filled);

        var members = filled.ConvertAll(me.NameOn);
        // Runs before Members is replaced, since the leavers are the old members missing from the
        // new list.
        party.Leavers.AddRange(party.Members.Except(members));
        party.Members = members;
    }

    /// <summary>
    /// Level 5 with picture number 2 gives 5 + 3 * 2 = 11.
    /// </summary>
    private static int Promise(Person me, SceneObject hero) => me.NameOn(hero) == Nobody
        ? 0
        : me.NumberIn("String_Level", hero) + (LevelsPerStar * me.PictureNumber("MultiImage_Rarity", hero));

    /// <returns>Whether somebody took the slot.</returns>
    private static bool OfferToTheBench(Person me, SceneObject slot)
    {
        var toBeat = Promise(me, slot);
        me.Tap("Button_Icon", slot);
        var best = me.FindAll("Group_Character").MaxBy(tile => Promise(me, tile))!;
        // A tie keeps the present hero; swapping equals could keep the loop in Do running forever.
        if (Promise(me, best) <= toBeat)
        {
            me.GoBack();
            return false;
        }

        me.Diary.Note($"took {me.NameOn(best)} into the team");
        me.Tap("Button_Icon", best);
        return true;
    }

    private static void FormRows(Person me, List<SceneObject> slots)
    {
        // Ranks start at 0 with the most health, so of five heroes ranks 0 to 2 fall below 2.5 and
        // go in front.
        foreach (var (rank, slot) in slots.OrderByDescending(slot => me.NumberIn("String_Hp", slot)).Index())
        {
            // A slot offers only the row in which its hero does not stand.
            var move = rank < slots.Count / 2.0 ? "Button_Front" : "Button_Back";
            if (me.Sees(move, slot))
            {
                me.Tap(move, slot);
            }
        }
    }
}
