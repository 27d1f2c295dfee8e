/*
 * Checks the book of equipment: which pieces are revealed, how pages turn and what a tab shows
 * when empty. OpenBook gives the account its pieces and walks to the book, while Pictures and Page
 * read the page that is showing.
 */
using Game.Scene.HeadQuaters;

namespace Vyx.Game.Tests;

public sealed class ReferenceBookTests
{
    [Fact]
    public void OnlyAFoundPieceShowsItsPictureAndOpensItsPage()
    {
        using var player = OpenBook(new Progress { Pieces = [61009] });
        var icons = player.FindAll("Button_Equipment");
        // Pieces not yet found show no icon, so the list has one entry for sixteen buttons.
        Assert.Equal(["Weapon/w09"], Pictures(player, "Image_Icon"));
        // Piece 61009 is the ninth, at index 8; index 7 is a piece not found and has the plain
        // background.
        Assert.Equal(["Ui/Rarity/Back0", "Ui/Rarity/Back3"], Pictures(player, "MultiImage_Background")[7..9]);

        player.Tap(icons[7]);
        Assert.False(player.Sees("Popup_EquipmentDetail"));
        player.Tap(icons[8]);
        Assert.Equal("騎士の長剣", player.Read("Popup_EquipmentDetail/Text_CmnWindowTitle_Border"));
        Assert.Contains("攻撃+", player.Read("String_Description"));
    }

    [Fact]
    public void PagesTurnWithinATabAndAnotherTabStartsAtItsFirst()
    {
        using var player = OpenBook(new Progress { Pieces = [61001, 61017, 62001] });
        Assert.Equal(("1/2", 16, false, true), Page(player));
        player.Tap("Button_Next");
        // Sixteen pieces fill a page, so 18 make two pages with 2 on the last.
        Assert.Equal(("2/2", 2, true, false), Page(player));

        player.TapAndWait("Toggle_Armor");
        Assert.Equal(("1/2", 16, false, true), Page(player));
        Assert.Equal(["Weapon/a01"], Pictures(player, "Image_Icon"));
        // Index 0 is the request sent on opening the book, before the armour tab was tapped.
        Assert.Equal("""{"item_category":2,"equip_index":1}""", player.Device.Network.RequestsTo("item/dict/")[0].Body);
    }

    [Fact]
    public void AnEmptyTabHasOnePage()
    {
        using var player = Player.InTown();
        player.Device.Network.FailNext("item/dict/", Fault.Data("""{"dict_items":[]}"""));
        player.JumpTo<ReferenceBookSceneController>();
        // No pieces still count as one page, with no button to turn it.
        Assert.Equal(("1/1", 0, false, false), Page(player));
    }

    private static Player OpenBook(Progress progress)
    {
        var player = Player.InTown(progress);
        player.TapInto<HeadQuatersTopSceneController>("Button_MenuHeadQuaters");
        player.TapInto<ReferenceBookSceneController>("Button_Library");
        return player;
    }

    private static List<string?> Pictures(Player player, string image) =>
        [.. player.FindAll($"Group_Pad/Group_Equipment/{image}").Select(found => found.RequireComponent<Image>().Sprite?.Path)];

    private static (string Text, int Icons, bool HasPrev, bool HasNext) Page(Player player) => (
        player.Read("String_Page"),
        player.FindAll("Button_Equipment").Count,
        player.Sees("Button_Prev"),
        player.Sees("Button_Next"));
}
