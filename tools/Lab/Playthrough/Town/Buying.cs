namespace Vyx.Lab.Playthrough;

/// <summary>Buys a piece wherever it does more for a hero than the same Uni would in levels.</summary>
internal static class Buying
{
    /// <returns>Whether there is something new to put on.</returns>
    public static bool Do(Person me, Party party)
    {
        me.Visit("Button_MenuShop", "Button_BuyEquipment");
        var uniBefore = me.Uni;
        foreach (var (kind, tab) in Gear.Tabs.Index())
        {
            me.Tap(tab);
            foreach (var hero in party.Members)
            {
                BuyABargain(me, party, hero, kind);
            }
        }

        return me.Uni < uniBefore;
    }

    private static void BuyABargain(Person me, Party party, string hero, int kind)
    {
        var best = me.FindAll(Gear.Row).Where(row => me.IsLit("Button_Buy", row)).MaxBy(Saving);
        if (best != null && Saving(best) > 0)
        {
            me.Diary.Note($"bought {me.NameOn(best)} for {hero}");
            me.Tap("Button_Buy", best);
        }

        double Saving(SceneObject row)
        {
            var levels = (Gear.WorthTo(hero, me, row) - party.Worn[(hero, kind)]) / Gear.WorthOfALevel;
            return (levels * party.LevelPrice) - me.NumberIn("String_Uni", row);
        }
    }
}
