/*
 * Trades proofs for one of the skills not learnt yet. OnLoad_IE turns the list from SendRequests
 * into rows, a click keeps its row in mCurrentWidget, and OK in the confirm popup passes that row
 * to Learn. The reply takes the learnt row away instead of fetching the list again.
 */
using Core.Network;
using Core.SoundSystem;
using Game.Adv;
using Game.PlayerData;
using Middleware.SoundSystem;

namespace Game.Scene.HeadQuaters;

/// <summary>Spends proofs on a player skill that is not learnt yet.</summary>
public sealed partial class PlayerSkillLearnSceneController : GameSceneControllerBase
{
    private RowList<SkillItemWidget> mSkillWidgetList = null!;
    private JsonNode mPlayerSkillList = JsonNode.Empty;
    private PlayerSkillLearnConfirmPopup? mConfirmPopup;
    private PlayerSkillLearnResultPopup? mResultPopup;
    /// <summary>
    /// Set by Confirm before the popup opens, because the OK handler has no other way to know which
    /// row was asked about.
    /// </summary>
    private SkillItemWidget? mCurrentWidget;

    public override string SceneName => "PlayerSkillLearn";

    protected override bool HasReplies => !mPlayerSkillList.IsEmpty;

    public override IEnumerator OnLoad_IE()
    {
        yield return LoadMenuScene_IE();
        mSkillWidgetList = new(
            FindDeep<GroupWidget>("Group_SkillItem", Pad),
            root => new(root, hasButton: true),
            row => row.OnClickedEvent += Confirm);
        mSkillWidgetList.Show(mPlayerSkillList, (row, playerSkill) => row.PlayerSkill = playerSkill);
        FollowPlayerInformation();
        AdvManager.Instance.SetHelpText("習得したい術を選択してくれ。");
        PlayTownMusic();

        PlayerSkillLearnConfirmPopup.CreateAsync().OnReady(popup =>
        {
            mConfirmPopup = popup;
            popup.OnOkButtonClickedEvent += _ => Learn(mCurrentWidget!);
        });
        PlayerSkillLearnResultPopup.CreateAsync().OnReady(popup => mResultPopup = popup);
    }

    protected override void OnPlayerInformationChanged(PlayerInformation information)
    {
        // The skills and prices stay the same, but each button must be tested against the new
        // count: a row priced 5 is disabled when the proofs fall from 7 to 4.
        foreach (var row in mSkillWidgetList)
        {
            row.UpdateWidget();
        }
    }

    protected override void SendRequests() =>
        new GetItemMasterRequest(GetItemMasterRequest.UploadData.NotLearnedPlayerSkill())
            .Send(reply => mPlayerSkillList = reply["items"]);

    private void Confirm(SkillItemWidget row)
    {
        mCurrentWidget = row;
        mConfirmPopup?.Open(row.PlayerSkill!);
    }

    private void Learn(SkillItemWidget row) => new ItemLearnRequest(new() { ItemId = row.PlayerSkill!["id"].Int }).Send(_ =>
    {
        // Comes before Remove, while the row surely still holds its skill, and before the update
        // below, which can change the proofs the popup counts from.
        mResultPopup?.Open(row.PlayerSkill!);
        SoundManager.Instance.Play(SoundId.Sfx_StepUp_3);
        // Only the row goes. mPlayerSkillList keeps the entry, so showing that list again would
        // bring the learnt skill back.
        mSkillWidgetList.Remove(row);
        mCurrentWidget = null;
        PlayerInformation.Update();
    });
}
