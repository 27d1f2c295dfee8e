namespace Game.Scene.Other;

/// <summary>A screen with nothing but its chrome. No menu leads here: the options are in <see cref="OptionPopup"/>.</summary>
public sealed class OptionSceneController : GameSceneControllerBase
{
    public override string SceneName => "Option";

    protected override bool AsksServer => false;

    public override IEnumerator OnLoad_IE()
    {
        yield return LoadMenuScene_IE();
        PlayTownMusic();
    }
}
