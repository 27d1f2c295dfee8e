/*
 * Checks that a hero or shop screen is not entered when a request it needs is refused: an error
 * shows and the home screen stays.
 */
using Core.SceneSystem;
using Game.Scene.Character;
using Game.Scene.Home;
using Game.Scene.Shop;
using Middleware.SceneSystem;

namespace Vyx.Game.Tests;

public sealed class HeroAdmissionTests
{
    [Theory]
    [InlineData(typeof(TeamEditSceneController), "item/formation/")]
    [InlineData(typeof(TeamEditSceneController), "item/")]
    [InlineData(typeof(CharacterEquipmentSceneController), "item/")]
    [InlineData(typeof(CharacterEnchantSceneController), "item/")]
    [InlineData(typeof(BuyCharacterSceneController), "shop/summon_lineup/")]
    public void A_screen_whose_list_does_not_arrive_is_not_entered(Type screen, string path)
    {
        using var player = Player.InTown();
        player.Spoil(path, Fault.Refuse);

        // Loading by type lets one test body serve every screen.
        LoadingManager.Instance.LoadSceneAsync(SceneLoadingType.None, screen);
        player.WaitUntilIdle();

        Assert.True(player.Sees("Popup_Error"));
        Assert.IsType<HomeSceneController>(player.CurrentScreen);
    }
}
