namespace Vyx.Lab.Playthrough;

/// <summary>
/// Fills a gap in the team with the dearest hero whom the jewels can buy. A summoned hero starts at level 1, and would
/// never catch up with a team that is already full.
/// </summary>
internal static class Summoning
{
    public static void Do(Person me, Party party)
    {
        if (party.IsFull || me.Jewels == 0)
        {
            return;
        }

        me.Visit("Button_MenuShop", "Button_BuyCharacter");
        if (me.FindAll("Group_CharacterSelection").Where(row => PriceOn(row) <= me.Jewels).MaxBy(PriceOn) is { } hero)
        {
            me.Diary.Note($"summoned {me.NameOn(hero)}");
            me.Tap("Button_Buy", hero);
            me.Tap("Button_Ok");
            me.Close();
        }

        int PriceOn(SceneObject row) => me.NumberIn("String_Hc", row);
    }
}
