/*
 * Checks what town screens do when the server data that they load first does not arrive. A screen
 * in the theory must leave the player at home until its list has come, whereas home itself loads
 * anyway and shows the currencies it already knows. Both tests arrange a fault for a path, load
 * the screen and look at which controller is current afterwards.
 */
using Core.SceneSystem;
using Game.Scene.Altar;
using Game.Scene.Character;
using Game.Scene.Dungeon;
using Game.Scene.HeadQuaters;
using Game.Scene.Home;
using Game.Scene.Shop;
using Game.Scene.TreasureBox;
using Middleware.SceneSystem;

namespace Vyx.Game.Tests;

public sealed class AdmissionTests
{
    /// <summary>
    /// A screen that needs two lists has a row for each, so that one request fails while the other
    /// succeeds.
    /// </summary>
    [Theory]
    [InlineData(typeof(DungeonTopSceneController), "region/")]
    [InlineData(typeof(TeamEditSceneController), "item/formation/")]
    [InlineData(typeof(TeamEditSceneController), "item/")]
    [InlineData(typeof(CharacterEquipmentSceneController), "item/")]
    [InlineData(typeof(CharacterEnchantSceneController), "item/")]
    [InlineData(typeof(PlayerSkillEditSceneController), "item/formation/")]
    [InlineData(typeof(PlayerSkillEditSceneController), "item/")]
    [InlineData(typeof(PlayerSkillLearnSceneController), "item/master/")]
    [InlineData(typeof(PlayerSkillEnchantSceneController), "item/")]
    [InlineData(typeof(ReferenceBookSceneController), "item/dict/")]
    [InlineData(typeof(RankingSceneController), "season/")]
    [InlineData(typeof(TreasureBoxSceneController), "item/treasures/")]
    [InlineData(typeof(BuyHcSceneController), "item/")]
    [InlineData(typeof(BuyCharacterSceneController), "shop/summon_lineup/")]
    [InlineData(typeof(BuyEquipmentSceneController), "shop/")]
    [InlineData(typeof(SellEquipmentSceneController), "item/")]
    [InlineData(typeof(AltarTopSceneController), "item/battle_bonus/")]
    public void AScreenIsEnteredOnlyOnceItsListHasArrived(Type screen, string path)
    {
        using var player = Player.InTown();
        player.Spoil(path);
        Assert.IsType<HomeSceneController>(TryToEnter());
        player.CancelMessage();

        // A formation screen that took a missing list for an empty one would save empty slots over the real ones.
        player.Device.Network.FailNext(path, Fault.Data("{}"));
        Assert.IsType<HomeSceneController>(TryToEnter());

        // Each fault served one request only, so the third try gets the real list and must reach
        // the screen.
        Assert.IsType(screen, TryToEnter());

        SceneControllerBase TryToEnter()
        {
            LoadingManager.Instance.LoadSceneAsync(SceneLoadingType.None, screen);
            player.WaitUntilIdle();
            return player.CurrentScreen;
        }
    }

    [Fact]
    public void HomeLoadsWithTheLastKnownCurrenciesWhenTheirRefreshFails()
    {
        using var player = Player.InTown(new Progress { Uni = 1234 });
        var before = player.CurrentScreen;
        player.Spoil("home/");

        // The player was at home already, so only a different instance proves that the screen
        // loaded again.
        Assert.NotSame(before, player.JumpTo<HomeSceneController>());
        player.CancelMessage();
        Assert.Equal("1234", player.Read("String_Uni"));
    }
}
