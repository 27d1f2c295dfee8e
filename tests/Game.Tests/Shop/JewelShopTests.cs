/*
 * Walks through the shop menu and the jewel shop behind its age check. The menu shows no button
 * for the jewel shop, so the tests of that shop reach it with JumpTo and then choose an age
 * bracket. They tell what happened from the texts, the opened pages and the recorded requests.
 */
using Game.Scene.Home;
using Game.Scene.Shop;

namespace Vyx.Game.Tests;

public sealed class JewelShopTests
{
    [Fact]
    public void TheShopMenuLeadsOnAndBackButHidesTheJewelShop()
    {
        using var player = Player.InTown();
        player.TapInto<ShopTopSceneController>("Button_MenuShop");
        Assert.Equal("お疲れ様ですっ！今日はどうされますか？", player.ReadDialogue());
        Assert.False(player.Sees("Button_BuyHc"));

        player.TapInto<BuyCharacterSceneController>("Button_BuyCharacter");
        player.TapInto<ShopTopSceneController>("Button_Return");
        player.TapInto<HomeSceneController>("Button_Return");
    }

    [Fact]
    public void EachAgeHasItsLimitAndGivingNoneLeavesTheShop()
    {
        using var player = Player.InTown();
        player.JumpTo<BuyHcSceneController>();
        foreach (var (bracket, limit) in new[] { "月額5,000円まで", "月額20,000円まで", "制限なし" }.Index())
        {
            player.TapAndWait($"Button_Age{bracket}");
            // Index supplies the suffix of the button: brackets 0 and 1 mention the guardian,
            // bracket 2 has no limit.
            Assert.Equal((limit, bracket < 2), (player.Read("String_Text1"), player.Read("String_Text3").Contains("保護者")));
            player.TapAndWait("Button_CmnCancel");
        }

        // Cancelling a limit led back to the choice of age; cancelling the choice itself leads
        // home.
        player.TapInto<HomeSceneController>("Popup_AgeCheck/Button_CmnCancel");
    }

    [Fact]
    public void ATileBuysNothingAndTheLegalNoticesOpen()
    {
        using var player = Player.InTown(new Progress { Jewels = 12 });
        player.JumpTo<BuyHcSceneController>();
        player.TapAndWait("Button_Age2");
        player.TapAndWait("Button_CmnOk");
        player.Tap("Button_Law1");
        player.Tap("Button_Law2");
        Assert.Equal(["/translation/", "/commercial/"], player.Device.OpenedUrls.Select(url => url.AbsolutePath));

        // Emptying the record leaves just what the tile sends: a request to home/ and no purchase.
        // The message names 9999 jewels, but the balance stays at 12.
        player.Device.Network.Requests.Clear();
        player.TapAndWait("Button_Icon");
        Assert.Equal("ジュエルを9999個購入しました。", player.ReadMessage());
        Assert.Equal(["home/"], player.Device.Network.Paths);
        Assert.Equal("12", player.Read("String_Eth"));
    }
}
