/*
 * Offers the ways to team editing, hero training and equipment. OnLoad_IE waits for the scene
 * before it links the three buttons, because they are looked up by name in it, and then plays
 * Luna's greeting and the town music.
 */
using Game.Adv;

namespace Game.Scene.Character;

/// <summary>The training centre's menu.</summary>
public sealed class CharacterTopSceneController : GameSceneControllerBase
{
    public override string SceneName => "CharacterTop";

    public override IEnumerator OnLoad_IE()
    {
        yield return LoadMenuScene_IE();
        this.InitializeSubButtonList();
        InitializeButtonList();
        ScreenHelp.InitializeHelpPopup("Popup_HelpCharacter", "Help.Character", "訓練所について");
        AdvManager.Instance.Play(Speaker.Luna.Right("今日は誰を訓練するの？"));
        PlayTownMusic();
    }

    private void InitializeButtonList()
    {
        LinkMenuButton<TeamEditSceneController>("Button_TeamEdit");
        LinkMenuButton<CharacterEnchantSceneController>("Button_CharacterEnchant");
        LinkMenuButton<CharacterEquipmentSceneController>("Button_EquipmentEdit");
    }
}
