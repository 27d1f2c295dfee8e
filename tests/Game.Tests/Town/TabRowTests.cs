/*
 * Checks that the equipment tab row keeps its active number, its lit toggle and its change
 * callback in step, whether a tap or code picks the tab.
 */
using Game.Scene;

namespace Vyx.Game.Tests;

public sealed class TabRowTests
{
    [Fact]
    public void ATabIsPickedByTapOrByCodeAndEachChangeIsReportedOnce()
    {
        string[] toggles = ["Toggle_Weapon", "Toggle_Armor", "Toggle_Accessory"];
        using var player = Player.InScene("""<Object name="Canvas"><canvas/><EquipmentTabs/></Object>""");
        player.WaitUntil(() => player.Sees(toggles[0]));
        var changes = 0;
        var tabs = TabRow.ForEquipment(() => changes++);

        player.Tap("Toggle_Armor");
        player.Tap("Toggle_Armor");
        // Tapping the active tab again reports nothing, so two taps count as one change.
        Assert.Equal((2, "Toggle_Armor", 1), (tabs.ActiveTab, Lit(), changes));

        tabs.ActiveTab = 3;
        Assert.Equal((3, "Toggle_Accessory", 2), (tabs.ActiveTab, Lit(), changes));

        string Lit() => Assert.Single(toggles, toggle => player.Find(toggle).RequireComponent<Toggle>().IsOn);
    }
}
