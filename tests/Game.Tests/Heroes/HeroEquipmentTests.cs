/*
 * Checks the screen where heroes put on and take off equipment. A tapped hero opens the detail
 * view, and the change button of a slot opens the list of pieces for it; putting one on or
 * removing one leads back to the detail view. Slot 0 takes weapons, slot 1 armour and slot 2
 * accessories. The tests follow this path forwards, backwards and through failed requests.
 */
using Game.Scene.Character;
using Vyx.Server.World;

namespace Vyx.Game.Tests;

public sealed class HeroEquipmentTests
{
    private const string Rows = "Group_EquipmentSelection";
    private const string WeaponName = "Group_Equipment0/String_Name";

    [Fact]
    public void APiecePutOnShowsOnTheHeroAndInTheNextBattle()
    {
        using var player = Open(new Progress { Pieces = [61001, 62005] });
        player.TapHero("アルト");
        var bare = player.ReadStats("Group_CharacterDetail", "Before");

        player.TapAndWait("Group_Equipment0/Button_Change");
        player.DoubleClick("Button_Set");
        // Index 1 is Atk, which the wooden sword raises by 8.
        Assert.Equal(bare[1] + 8, player.ReadStats("Group_CharacterDetail", "Before")[1]);
        player.TapAndWait("Group_Equipment1/Button_Change");
        player.TapAndWait("Button_Set");
        var equipped = player.ReadStats("Group_CharacterDetail", "Before");

        player.TapAndWait("Button_Return");
        player.TapHero("アルト");
        Assert.Equal("木の剣", player.Read(WeaponName));
        Assert.Equal("Weapon/a05", player.PictureOf("Group_Equipment1/Image_Icon"));
        // One request per piece, although the first was set with a double click.
        Assert.Equal(2, player.Device.Network.RequestsTo("item/equip/").Count);
        // The stats on the screen must equal those the server sends into battle, armour included.
        Assert.Equal(equipped, HeroScreens.StatsOf(player.TeamAfterRestart()[0]));
    }

    [Fact]
    public void TheListHasTheWornPieceOnTopThenTheFreeOnesInTheServersOrder()
    {
        using var player = Open(new Progress
        {
            Pieces = [61002, 61009, 61016, 63001],
            Then = me =>
            {
                me.Roster.Equip(me.Account.Heroes[0], EquipmentKind.Weapon, me.Inventory.Add(61001)[0]);
                // A weapon worn by another hero must not be offered, so 61004 is missing from the
                // lists below.
                me.Roster.Equip(me.Account.Heroes[1], EquipmentKind.Weapon, me.Inventory.Add(61004)[0]);
            },
        });
        player.TapHero("アルト");

        player.TapAndWait("Button_Change");
        Assert.Equal(["木の剣", "聖剣アストラ", "騎士の長剣", "銅のナイフ"], player.ReadColumn(Rows));
        player.TapRow(Rows, "騎士の長剣", "Button_Set");
        player.TapAndWait("Button_Change");
        // The new weapon moves to the top, and the old one joins the free pieces at the place the
        // server gives it, here the last.
        Assert.Equal(["騎士の長剣", "聖剣アストラ", "銅のナイフ", "木の剣"], player.ReadColumn(Rows));
        player.TapAndWait("Button_Remove");
        Assert.Equal("--", player.Read(WeaponName));

        player.TapAndWait("Group_Equipment1/Button_Change");
        // The account owns no armour, so slot 1 has nothing to offer.
        Assert.Empty(player.ReadColumn(Rows));
        Assert.True(player.Sees("String_Empty"));
        player.PressBack();
        player.TapAndWait("Group_Equipment2/Button_Change");
        Assert.Equal(["銅の指輪"], player.ReadColumn(Rows));
        Assert.Equal("Weapon/c01", player.PictureOf($"{Rows}/Image_Icon"));
        // Nothing is worn in slot 2, so there is nothing to remove.
        Assert.False(player.Sees("Button_Remove") || player.Sees("String_Empty"));
    }

    [Fact]
    public void TheLastOfAThousandPiecesCanBePutOnAndIsThenInView()
    {
        using var player = Open(new Progress { Pieces = [61001], Then = me => me.Inventory.Add(61005, 999) });
        player.TapHero("アルト");
        player.TapAndWait("Button_Change");
        var rows = player.FindAll(Rows);
        // One wooden sword and 999 others, with the sword in the last row.
        Assert.Equal(1000, rows.Count);

        player.ScrollTo(rows[^1]);
        player.TapAndWait("Button_Set", rows[^1]);

        Assert.Equal("木の剣", player.Read(WeaponName));
        player.TapAndWait("Button_Change");
        // The worn piece is now on top, so the list must not still be scrolled to its end.
        Assert.True(player.CanReach(player.Find("Button_Remove")));
    }

    [Fact]
    public void AFailedRequestLeavesEachViewAsItWas()
    {
        using var player = Open(new Progress { Pieces = [61001] });
        player.TapHero("アルト");

        FailOn("Button_Change", "item/", stillShown: "Group_CharacterDetail");
        player.TapAndWait("Button_Change");
        FailOn("Button_Set", "item/equip/", stillShown: Rows);
        // Goes from the list back to the detail view, which must show that the failed request put
        // nothing on.
        player.Tap("Button_Return");
        Assert.Equal("--", player.Read(WeaponName));
        // Going back to the heroes fetches the items again, so this step can fail too.
        FailOn("Button_Return", "item/", stillShown: "Group_CharacterDetail");
        player.TapAndWait("Button_Return");
        player.TapInto<CharacterTopSceneController>("Button_Return");

        // Makes the next request to the path fail, and checks that the view from which it was sent
        // is still open.
        void FailOn(string button, string path, string stillShown)
        {
            player.Spoil(path);
            player.TapAndWait(button);
            player.CancelMessage();
            Assert.True(player.Sees(stillShown));
        }
    }

    private static Player Open(Progress progress) =>
        HeroScreens.Train<CharacterEquipmentSceneController>("Button_EquipmentEdit", progress);
}
