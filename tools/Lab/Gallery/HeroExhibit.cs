/*
 * Pictures the screens for arranging, equipping, enchanting and buying heroes. Four methods each
 * start a player with the progress their pictures need: a rich account, a new one, one with money
 * to spend, and one whose lists come out empty. They all go through the local Snap, which taps its
 * way to a screen and then pictures it, so the order of the calls is the path through the menus.
 */
using Game.Scene.Character;
using Game.Scene.Shop;
using ServerPlayer = Vyx.Server.Rules.Player;

namespace Vyx.Lab.Gallery;

/// <summary>The team, its equipment and its levels, and the summoning of heroes.</summary>
internal sealed class HeroExhibit : IExhibit
{
    /// <summary>
    /// Static and shared, but used for a single player here. Outfit runs as its last step, on the
    /// server's side, because it needs the heroes to exist.
    /// </summary>
    private static readonly Progress sVeteran = new()
    {
        FloorsCleared = 50,
        Heroes = [1102, 214, 527],
        Pieces = [61016, 61014, 61011, 61010, 61007, 61003],
        Uni = 24800,
        Then = Outfit,
    };

    public void Show(Album album)
    {
        ShowTraining(album);
        ShowBeginner(album);
        ShowSummoning(album);
        ShowEmptyLists(album);
    }

    private static void Outfit(ServerPlayer player)
    {
        var heroes = player.Account.Heroes;
        (heroes[0].Level, heroes[1].Level) = (52, 48);
        // Indexes up to 6 are used, so the account must hold at least seven heroes. The first two
        // slots leave the second argument at its default, and the last two pass false.
        player.Account.Team = [new(heroes[0].Uuid), new(heroes[4].Uuid), new(heroes[1].Uuid, false), new(heroes[6].Uuid, false)];
        foreach (var id in (int[])[61009, 62013, 63005])
        {
            // Adding a piece returns a list, whose first entry is the one to equip. The slot comes
            // from the piece's kind in the world's equipment table, so the three ids need to be of
            // different kinds to be worn together.
            player.Roster.Equip(heroes[0], player.World.Equipment[id].Kind, player.Inventory.Add(id)[0]);
        }
    }

    private static void ShowTraining(Album album)
    {
        using var player = Player.InTown(sVeteran);
        player.JumpTo<TeamEditSceneController>();
        Snap(album, player, "TeamEdit");
        // Several buttons share this name, so the second is picked by its index and tapped
        // directly, not through Snap.
        player.Tap(player.FindAll("Button_Icon")[1]);
        Snap(album, player, "TeamEdit_Heroes");
        // Two taps: the first leaves the choice of heroes, the second opens the detail that is
        // pictured.
        Snap(album, player, "TeamEdit_Skills", "Button_Return", "Button_Detail");
        Snap(album, player, "Popup_CharacterSkillList", "Button_Detail");
        Snap(album, player, "TeamEdit_Equipment", "Button_CmnClose", "Toggle_Equipment");
        Snap(album, player, "Popup_CharacterEquipmentList", "Button_Detail");

        player.JumpTo<CharacterEquipmentSceneController>();
        Snap(album, player, "CharacterEquipment");
        Snap(album, player, "CharacterEquipment_Hero", "Button_Icon");
        Snap(album, player, "CharacterEquipment_Pieces", "Button_Change");

        player.JumpTo<CharacterEnchantSceneController>();
        Snap(album, player, "CharacterEnchant");
        Snap(album, player, "CharacterEnchant_Confirm", "Button_Icon");
        Snap(album, player, "Popup_CharacterEnchantResult", "Button_Ok");
    }

    private static void ShowBeginner(Album album)
    {
        using var player = Player.InTown();
        player.JumpTo<TeamEditSceneController>();
        Snap(album, player, "TeamEdit_Beginner");
        player.JumpTo<CharacterEquipmentSceneController>();
        Snap(album, player, "CharacterEquipment_Beginner");
        Snap(album, player, "CharacterEquipment_Unequipped", "Button_Icon");
        Snap(album, player, "CharacterEquipment_NoPieces", "Button_Change");
    }

    private static void ShowSummoning(Album album)
    {
        using var player = Player.InTown(new Progress { Uni = 5200, Jewels = 160 });
        player.JumpTo<BuyCharacterSceneController>();
        Snap(album, player, "BuyCharacter");
        Snap(album, player, "BuyCharacter_Detail", "Button_Detail");
        Snap(album, player, "BuyCharacter_Confirm", "Button_Return", "Button_Buy");
        Snap(album, player, "Popup_BuyCharacterResult", "Button_Ok");
        // The result popup is closed and a second purchase tried. Nothing tops up the jewels after
        // the first one.
        Snap(album, player, "BuyCharacter_TooFewJewels", "Button_CmnClose", "Button_Buy");
    }

    private static void ShowEmptyLists(Album album)
    {
        // Owning these heroes and starting at level 99 is what leaves nobody to buy and nobody to
        // enchant.
        using var player = Player.InTown(new Progress { Heroes = [1102, 214, 527, 640, 918], HeroLevel = 99 });
        player.JumpTo<BuyCharacterSceneController>();
        Snap(album, player, "BuyCharacter_Empty");
        player.JumpTo<CharacterEnchantSceneController>();
        Snap(album, player, "CharacterEnchant_Empty");
    }

    /// <summary>
    /// The taps come before the picture, the reverse of Album.SnapThenTap. With no taps given, it
    /// pictures the screen as it stands.
    /// </summary>
    private static void Snap(Album album, Player player, string picture, params string[] tapsBefore)
    {
        // Each tap waits before the next is made, as a later button may exist only on the screen
        // that the earlier one opens.
        Array.ForEach(tapsBefore, button => player.TapAndWait(button));
        album.SnapAtRest(player, picture);
    }
}
