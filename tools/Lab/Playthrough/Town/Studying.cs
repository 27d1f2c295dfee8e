/*
 * Visits the headquarters' skill screens in turn: learn, take along, raise. Learn returns the
 * names of the skills it has just paid for, and only these are put into slots, so the edit screen
 * is left out when there is nothing new. Rows are found by the skill's name on whichever screen is
 * open.
 */
namespace Vyx.Lab.Playthrough;

/// <summary>Collects the proofs, learns skills until the four slots are filled, and then raises the cheapest first.</summary>
internal static class Studying
{
    private const string Headquarters = "Button_MenuHeadQuaters";
    private const string Row = "Group_SkillItem";

    /// <summary>Besides the healing that everybody starts with.</summary>
    private static readonly string[] sWanted = ["剛力の術", "堅守の術", "覚醒の術"];

    public static void Do(Person me)
    {
        me.Visit(Headquarters, "Button_PlayerSkillLearn");
        var learned = Learn(me);
        if (learned.Count > 0)
        {
            me.Visit(Headquarters, "Button_PlayerSkillEdit");
            learned.ForEach(skill => TakeAlong(me, skill));
        }

        me.Visit(Headquarters, "Button_PlayerSkillEnchant");
        Raise(me);
    }

    private static List<string> Learn(Person me)
    {
        List<string> learned = [];
        foreach (var skill in sWanted)
        {
            // A skill without a row or with an unlit button is passed over, and gets another
            // chance on the next round.
            if (RowOf(me, skill) is { } row && me.IsLit("Button_Learn", row))
            {
                Pay(me, "Button_Learn", row);
                learned.Add(skill);
                me.Diary.Note($"learned {skill}");
            }
        }

        return learned;
    }

    private static void TakeAlong(Person me, string skill)
    {
        // The first tap picks a slot that still shows the add picture, and the second the skill to
        // fill it. First throws if no slot is free.
        me.Tap("Button_Icon", me.FindAll(Row).First(slot => me.Sees("Image_Add", slot)));
        me.Tap("Button_Icon", RowOf(me, skill));
    }

    private static void Raise(Person me)
    {
        // The rows are read again after each payment, because prices and lit buttons may have
        // changed. With 30 and 50 both lit, the 30 is raised first and then competes at its new
        // price. It ends when no button is lit.
        while (me.FindAll(Row).Where(row => me.IsLit("Button_Enchant", row)).MinBy(PriceOn) is { } cheapest)
        {
            me.Diary.Note($"raised {me.NameOn(cheapest)}");
            Pay(me, "Button_Enchant", cheapest);
        }

        int PriceOn(SceneObject row) => me.NumberIn("String_Point", row);
    }

    private static SceneObject? RowOf(Person me, string skill) => me.FindAll(Row).Find(row => me.NameOn(row) == skill);

    /// <summary>Agrees to the price, and then acknowledges the result.</summary>
    private static void Pay(Person me, string button, SceneObject row)
    {
        me.Tap(button, row);
        me.Confirm();
        me.Confirm();
    }
}
