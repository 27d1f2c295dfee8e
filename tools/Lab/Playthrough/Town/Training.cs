/*
 * Spends on one level at a time and reads the tiles anew before each choice, so the lowest member
 * is picked by current levels. The loop ends when the confirm button is unlit or no member is on
 * screen.
 */
namespace Vyx.Lab.Playthrough;

/// <summary>Raises the member of the lowest level, again and again, until the Uni runs out.</summary>
internal static class Training
{
    public static void Do(Person me, Party party)
    {
        me.Visit("Button_MenuTrainingCenter", "Button_CharacterEnchant");
        while (Members().MinBy(LevelOn) is { } lowest)
        {
            me.Tap("Button_Icon", lowest);
            // Noted before the button is checked, so the price of a level that cannot be bought is
            // kept too.
            party.LevelPrice = me.HearPrice();
            if (!me.IsLit("Button_Ok"))
            {
                me.Tap("Button_Cancel");
                break;
            }

            me.Tap("Button_Ok");
            me.Close();
        }

        me.Diary.Note($"trained to {string.Join(", ", Members().Select(tile => $"{me.NameOn(tile)} {LevelOn(tile)}"))}");

        List<SceneObject> Members() => me.FindAll("Group_Character").FindAll(tile => party.Members.Contains(me.NameOn(tile)));

        int LevelOn(SceneObject tile) => me.NumberIn("String_Level", tile);
    }
}
