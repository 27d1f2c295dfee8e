/*
 * Walks through the headquarters screens with one player: learning, enchanting and arranging
 * player skills, then the dictionary and the ranking. Most steps use SnapThenTap, so the button
 * named beside a picture is the one that leads on to the next. Between screens the account is
 * changed on the server, ahead of the jump to the scene that shows it.
 */
using Game.Scene.HeadQuaters;
using Vyx.Server.World;

namespace Vyx.Lab.Gallery;

/// <summary>The player skills, the dictionary and the ranking.</summary>
internal sealed class HeadquartersExhibit : IExhibit
{
    public void Show(Album album)
    {
        // The pieces leave gaps on purpose: the last two digits decide, so 61007 is missing while
        // 61008 would be kept.
        using var player = Player.InTown(new Progress
        {
            FloorsCleared = 27,
            Proofs = 4,
            Pieces = [.. GameWorld.Standard.Equipment.Keys.Where(id => id % 100 is not (7 or 12 or 15 or 17))],
        });

        player.JumpTo<PlayerSkillLearnSceneController>();
        album.SnapThenTap(player, "PlayerSkillLearn", "Button_Learn");
        album.SnapThenTap(player, "Popup_PlayerSkillLearnConfirm", "Button_CmnOk");
        album.SnapThenTap(player, "Popup_PlayerSkillLearnResult", "Button_CmnOk");

        // Skills are learnt before SetSkills, since the first three are taken from what the
        // account then holds.
        player.OnServer(me =>
        {
            me.Account.Proofs = 20;
            Array.ForEach([30003, 30004, 30006], id => me.Spellbook.Learn(id));
            me.Formations.SetSkills([.. me.Account.Skills.Take(3).Select(skill => new Server.Storage.FormationSlot(skill.Uuid))]);
        });
        player.JumpTo<PlayerSkillEnchantSceneController>();
        album.SnapThenTap(player, "PlayerSkillEnchant", "Button_Enchant");
        album.SnapThenTap(player, "Popup_PlayerSkillEnchantConfirm", "Button_CmnOk");
        album.SnapThenTap(player, "Popup_PlayerSkillEnchantResult", "Button_CmnOk");

        player.JumpTo<PlayerSkillEditSceneController>();
        album.SnapThenTap(player, "PlayerSkillEdit", "Button_Icon");
        album.SnapThenTap(player, "PlayerSkillEdit_Choices", "Button_Return");

        player.JumpTo<ReferenceBookSceneController>();
        album.SnapThenTap(player, "ReferenceBook", "Button_Next");
        // Takes the second of several buttons with the same name, so the page must show at least
        // two.
        player.Tap(player.FindAll("Button_Equipment")[1]);
        player.WaitUntilIdle();
        album.SnapThenTap(player, "Popup_EquipmentDetail", "Button_CmnClose");

        // Each floor gives its own account name, such as rival-12, so eight rivals exist by the
        // time the ranking opens. Their floors come in no order.
        foreach (var floor in new[] { 12, 50, 31, 44, 8, 19, 38, 23 })
        {
            player.Device.Server.WithAccount($"rival-{floor}", rival => rival.Account.HighestFloor = floor);
        }

        player.JumpTo<RankingSceneController>();
        album.SnapThenTap(player, "Ranking", "Button_Return");
    }
}
