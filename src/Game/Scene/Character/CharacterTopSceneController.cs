using Core.SoundSystem;
using Game.Adv;
using Middleware.SoundSystem;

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
        SoundManager.Instance.Play(SoundId.Bgm_Common_Home);
    }

    private void InitializeButtonList()
    {
        LinkMenuButton<TeamEditSceneController>("Button_TeamEdit");
        LinkMenuButton<CharacterEnchantSceneController>("Button_CharacterEnchant");
        LinkMenuButton<CharacterEquipmentSceneController>("Button_EquipmentEdit");
    }
}
