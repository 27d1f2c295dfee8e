/*
 * Links the shop's menu buttons to their scenes and has the assistant greet the player.
 */
using Game.Adv;

namespace Game.Scene.Shop;

/// <summary>The shop's menu.</summary>
public sealed class ShopTopSceneController : GameSceneControllerBase
{
    public override string SceneName => "ShopTop";

    /// <summary>
    /// Nothing that this menu shows is read from a server reply.
    /// </summary>
    protected override bool AsksServer => false;

    public override IEnumerator OnLoad_IE()
    {
        yield return LoadMenuScene_IE();
        this.InitializeSubButtonList();
        InitializeButtonList();
        AdvManager.Instance.Play(Speaker.Curiel.Right("お疲れ様ですっ！今日はどうされますか？"));
        PlayTownMusic();
    }

    private void InitializeButtonList()
    {
        // The type argument is the controller of the scene to which the button leads. The call
        // returns the button, so it can be adjusted in the same statement, as the last link does.
        LinkMenuButton<SellEquipmentSceneController>("Button_SellEquipment");
        LinkMenuButton<BuyEquipmentSceneController>("Button_BuyEquipment");
        LinkMenuButton<BuyCharacterSceneController>("Button_BuyCharacter");

        // Hidden for as long as the jewel shop sells nothing.
        LinkMenuButton<BuyHcSceneController>("Button_BuyHc").SetActive(false);
    }
}
