/*
 * Sells whatever the shop lists under each tab, so Equipping has to come first to put on the
 * pieces worth keeping.
 */
namespace Vyx.Lab.Playthrough;

/// <summary>Sells every piece that nobody wanted to wear.</summary>
internal static class Selling
{
    public static void Do(Person me)
    {
        me.Visit("Button_MenuShop", "Button_SellEquipment");
        foreach (var tab in Gear.Tabs)
        {
            me.Tap(tab);
            foreach (var row in me.FindAll(Gear.Row))
            {
                me.Tap("Button_Sell", row);
            }
        }
    }
}
