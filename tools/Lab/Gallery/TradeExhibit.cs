/*
 * Gives a player money and ten pieces of equipment, then pictures the buying screen and the tabs
 * of the selling screen.
 */
using Game.Scene.Shop;

namespace Vyx.Lab.Gallery;

/// <summary>Buying and selling equipment.</summary>
internal sealed class TradeExhibit : IExhibit
{
    public void Show(Album album)
    {
        using var player = Player.InTown(new Progress
        {
            FloorsCleared = 35,
            Uni = 8420,
            Pieces = [61001, 61003, 61006, 61010, 61014, 61016, 62018, 62014, 62009, 62002],
        });

        player.JumpTo<BuyEquipmentSceneController>();
        album.SnapAtRest(player, "BuyEquipment");

        player.JumpTo<SellEquipmentSceneController>();
        album.SnapAtRest(player, "SellEquipment");
        player.Tap("Toggle_Armor");
        album.SnapAtRest(player, "SellEquipment_Armor");
        // None of the pieces given above belongs under this tab, which is how the empty list is
        // obtained.
        player.Tap("Toggle_Accessory");
        album.SnapAtRest(player, "SellEquipment_Empty");
    }
}
