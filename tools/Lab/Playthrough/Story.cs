/*
 * Taps through a story at reading pace while the skip button shows, then counts it, even if there
 * was no line to read.
 */
namespace Vyx.Lab.Playthrough;

internal static class Story
{
    public static bool IsBeingTold(Person me) => me.Sees("Button_Skip");

    public static void Read(Person me)
    {
        while (IsBeingTold(me))
        {
            me.ReadDialogue();
            me.TakeTimeToRead(me.Find("Group_Footer/Group_Text/String_Text"));
            me.Tap("Button_NextText");
        }

        me.Diary.Stories++;
        me.Diary.Note("read a story");
    }
}
