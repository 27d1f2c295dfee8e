/*
 * Claims new proofs while the screen is still waiting to load, then builds the menu and lets the
 * forge's speaker report the result. The count travels from the reply to the footer text through
 * one field. All widget work follows the scene load, because the lookups need the loaded layout.
 */
using Game.Adv;
using Game.PlayerData;

namespace Game.Scene.HeadQuaters;

/// <summary>The headquarters' menu. Each visit collects the proofs for pieces found since the last one.</summary>
public sealed class HeadQuatersTopSceneController : GameSceneControllerBase
{
    /// <summary>
    /// Stays 0 if the request brings no reply. HasReplies is not overridden here, so the menu opens
    /// even then, without the announcement.
    /// </summary>
    private int mNewProofNumber;

    public override string SceneName => "HeadQuatersTop";

    public override IEnumerator OnLoad_IE()
    {
        yield return LoadMenuScene_IE();
        this.InitializeSubButtonList();
        InitializeButtonList();
        ScreenHelp.InitializeHelpPopup("Popup_HelpHeadQuaters", "Help.HeadQuaters", "本部について", "証の獲得方法");
        SetupFooterText();
        PlayTownMusic();
    }

    protected override void SendRequests() => new NewProofRequest().Send(reply => mNewProofNumber = reply["proof_count"].Int);

    private void InitializeButtonList()
    {
        LinkMenuButton<PlayerSkillEditSceneController>("Button_PlayerSkillEdit");
        LinkMenuButton<PlayerSkillLearnSceneController>("Button_PlayerSkillLearn");
        LinkMenuButton<PlayerSkillEnchantSceneController>("Button_PlayerSkillEnchant");
        LinkMenuButton<ReferenceBookSceneController>("Button_Library");
        // Linked like the others, then hidden, so the player cannot reach the ranking from this
        // menu.
        LinkMenuButton<RankingSceneController>("Button_Ranking").SetActive(false);
    }

    private void SetupFooterText()
    {
        var announcement = Speaker.Forge.Right(
            "新しいアイテムを見つけたようだな。\n"
            + $"このアイテムであれば証を<color=#00ffff>{mNewProofNumber}個</color>授けよう。\n"
            + "引き続き調査をよろしく頼む。");
        var standingLine = Speaker.Forge.Right("この塔の魔物は強い。準備を怠るなよ。");
        // With 3 new proofs the announcement plays before the standing line; with 0 only the
        // standing line is given.
        AdvManager.Instance.Play(mNewProofNumber > 0 ? [announcement, standingLine] : [standingLine]);
    }
}
