/*
 * Works through the treasure boxes until nothing more can be done. Each round of the loop in Do
 * takes the first action that applies and then starts over, because one action can make room for
 * another: opening a box frees a slot for the next. The helpers read the screen anew each time and
 * report whether they acted.
 */
namespace Vyx.Lab.Playthrough;

/// <summary>
/// Opens what is ready and keeps the slots filled. A box with less than an hour to go is worth a video. Jewels are saved
/// for heroes until the team is full; then they buy the first page of slots, and time while other boxes are waiting.
/// </summary>
internal static class BoxOpening
{
    private const string Slot = "Group_TreasureBoxSlot";

    /// <summary>The quickest to unlock first.</summary>
    private static readonly string[] sPiles = ["Button_TreasureBox0", "Button_TreasureBox1", "Button_TreasureBox2"];

    public static void Do(Person me, Party party)
    {
        me.Visit("Button_TreasureBox");
        if (party.IsFull)
        {
            BuyASlot(me);
        }

        var isBusy = true;
        while (isBusy)
        {
            // The short circuit sets the order, from what costs nothing to what costs jewels. The
            // loop ends when all of them return false, so a helper may return true only after it
            // has done something.
            isBusy = Open(me) || Place(me) || WatchAVideo(me) || (party.IsFull && PayToOpen(me));
        }
    }

    private static void BuyASlot(Person me)
    {
        if (me.Sees("Button_OpenSlot"))
        {
            me.Tap("Button_OpenSlot");
            // An unlit OK button cannot buy, so the popup is cancelled to get back to the boxes.
            if (me.IsLit("Button_CmnOk"))
            {
                me.Confirm();
                me.Confirm();
                me.Diary.Note("bought a slot");
            }
            else
            {
                me.Tap("Button_CmnCancel");
            }
        }
    }

    private static bool Open(Person me)
    {
        if (!me.Sees("Button_Open"))
        {
            return false;
        }

        me.Tap("Button_Open");
        TakeContents(me);
        return true;
    }

    private static bool Place(Person me)
    {
        if (!me.FindAll(Slot).Exists(IsEmpty) || WaitingPile(me) is not { } pile)
        {
            return false;
        }

        me.Tap(pile);
        return true;

        // A slot that is still to be bought holds no box either; its purchase button tells it from
        // an empty one.
        bool IsEmpty(SceneObject slot) => !me.Sees("MultiImage_TreasureBox", slot) && !me.Sees("Button_OpenSlot", slot);
    }

    private static bool WatchAVideo(Person me)
    {
        // The text must begin with zero hours, so "10時間" does not match although it contains the
        // same characters.
        if (Locked(me).Find(slot => me.Read("String_RemainTime", slot).StartsWith("0時間")) is not { } nearlyOpen)
        {
            return false;
        }

        me.Tap("Button_PlayAds", nearlyOpen);
        me.WatchVideo();
        me.Close();
        return true;
    }

    private static bool PayToOpen(Person me)
    {
        // Jewels buy time only if a box is waiting for the slot. With no locked box MinBy gives
        // null, and a cheapest price of 40 against 30 jewels also ends it here.
        if (WaitingPile(me) == null || Locked(me).MinBy(PriceOn) is not { } cheapest || PriceOn(cheapest) > me.Jewels)
        {
            return false;
        }

        me.Tap("Button_OpenNow", cheapest);
        me.Confirm();
        TakeContents(me);
        return true;

        int PriceOn(SceneObject slot) => me.NumberIn("String_OpenNowRequireHc", slot);
    }

    private static void TakeContents(Person me)
    {
        me.Diary.Note($"opened a box with {me.NumberIn("Text_Coin")} Uni");
        me.Close();
    }

    private static string? WaitingPile(Person me) => Array.Find(sPiles, pile => me.NumberIn($"{pile}/String_Amount") > 0);

    private static List<SceneObject> Locked(Person me) => me.FindAll(Slot).FindAll(slot => me.Sees("Button_OpenNow", slot));
}
