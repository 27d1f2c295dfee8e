namespace Vyx.Lab.Playthrough;

/// <summary>Takes back what former members wear, and gives each member in turn the best pieces that are free.</summary>
internal static class Equipping
{
    public static void Do(Person me, Party party)
    {
        me.Visit("Button_MenuTrainingCenter", "Button_EquipmentEdit");
        foreach (var hero in party.Leavers)
        {
            ForEachSlot(me, hero, _ => TakeOff(me));
        }

        party.Leavers.Clear();
        foreach (var hero in party.Members)
        {
            ForEachSlot(me, hero, kind => party.Worn[(hero, kind)] = WearTheBest(me, hero));
        }
    }

    private static void ForEachSlot(Person me, string hero, Action<int> choose)
    {
        me.Tap("Button_Icon", me.FindAll("Group_Character").First(tile => me.NameOn(tile) == hero));
        for (var kind = 0; kind < Gear.Tabs.Count; kind++)
        {
            me.Tap($"Group_Equipment{kind}/Button_Change");
            choose(kind);
        }

        me.GoBack();
    }

    private static void TakeOff(Person me) => me.Tap(me.Sees("Button_Remove") ? "Button_Remove" : "Button_Return");

    /// <returns>The worth of what the hero wears now.</returns>
    private static double WearTheBest(Person me, string hero)
    {
        // The piece that is worn heads the list, and so wins a tie.
        var best = me.FindAll(Gear.Row).MaxBy(row => Gear.WorthTo(hero, me, row));
        var worth = best == null ? 0 : Gear.WorthTo(hero, me, best);
        if (best != null && me.Sees("Button_Set", best))
        {
            me.Tap("Button_Set", best);
        }
        else
        {
            me.GoBack();
        }

        return worth;
    }
}
