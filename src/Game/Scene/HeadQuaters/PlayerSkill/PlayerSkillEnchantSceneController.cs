/*
 * Takes a learnt skill through a preview, a confirmation and the enchant request. SendRequests
 * fills the list, and a click on a row asks the server for the next level. Confirm keeps the row's
 * skill and that preview as a before and after pair, and OK in the confirm popup makes Enchant
 * send the uuid of the kept skill. After a success the list is fetched again and the rows are
 * redrawn from it.
 */
using Core.Network;
using Core.SoundSystem;
using Game.Adv;
using Game.PlayerData;
using Middleware.SoundSystem;

namespace Game.Scene.HeadQuaters;

/// <summary>Spends proofs on the next level of a learnt player skill.</summary>
public sealed partial class PlayerSkillEnchantSceneController : GameSceneControllerBase
{
    private RowList<SkillItemWidget> mSkillWidgetList = null!;
    private JsonNode mPlayerSkillList = JsonNode.Empty;
    private PlayerSkillEnchantConfirmPopup? mConfirmPopup;
    private PlayerSkillEnchantResultPopup? mResultPopup;
    /// <summary>
    /// Set together with its after half once the preview has arrived. Enchant works from this pair
    /// and not from a row, so redrawing the rows in between cannot change what OK enchants.
    /// </summary>
    private JsonNode mCurrentPlayerSkillBefore = JsonNode.Empty;
    private JsonNode mCurrentPlayerSkillAfter = JsonNode.Empty;

    public override string SceneName => "PlayerSkillEnchant";

    protected override bool HasReplies => !mPlayerSkillList.IsEmpty;

    public override IEnumerator OnLoad_IE()
    {
        yield return LoadMenuScene_IE();
        mSkillWidgetList = new(
            FindDeep<GroupWidget>("Group_SkillItem", Pad),
            root => new(root, hasButton: true),
            row => row.OnEnchantClickedEvent += Confirm);
        UpdateData();
        FollowPlayerInformation();
        AdvManager.Instance.SetHelpText("強化したい術を選択してくれ。");
        PlayTownMusic();

        // Neither popup is waited for, so the list is usable first. Until a popup is ready its
        // field is null, and the null-conditional Open calls do nothing.
        PlayerSkillEnchantConfirmPopup.CreateAsync().OnReady(popup =>
        {
            mConfirmPopup = popup;
            popup.OnOkButtonClickedEvent += _ => Enchant();
        });
        PlayerSkillEnchantResultPopup.CreateAsync().OnReady(popup => mResultPopup = popup);
    }

    protected override void OnPlayerInformationChanged(PlayerInformation information) => UpdateData();

    protected override void SendRequests() => FetchList();

    private void FetchList(Action? then = null) =>
        new GetItemRequest(GetItemRequest.UploadData.LearnedPlayerSkill()).Send(reply =>
        {
            mPlayerSkillList = reply["user_items"];
            then?.Invoke();
        });

    /// <summary>
    /// Skills at their maximum level stay in mPlayerSkillList but get no row, so the rows can be
    /// empty while HasReplies is true.
    /// </summary>
    private void UpdateData() => mSkillWidgetList.Show(
        mPlayerSkillList.Where(skill => !skill["is_max_level"].Bool), (row, skill) => row.PlayerSkill = skill);

    private void Confirm(SkillItemWidget row) => new ItemLevelConfirmRequest(new() { ItemUuid = row.Uuid }).Send(preview =>
    {
        (mCurrentPlayerSkillBefore, mCurrentPlayerSkillAfter) = (row.PlayerSkill!, preview);
        mConfirmPopup?.Open(mCurrentPlayerSkillBefore, preview);
    });

    private void Enchant() => new ItemEnchantRequest(new() { ItemUuid = mCurrentPlayerSkillBefore["uuid"].Text }).Send(reply =>
    {
        // A description states the strength of its level, so the one from before would already be untrue.
        var description = reply["level_user_item"]["item"]["description"].Text;
        mResultPopup?.Open(mCurrentPlayerSkillBefore, mCurrentPlayerSkillAfter, description);
        SoundManager.Instance.Play(SoundId.Sfx_StepUp_3);
        PlayerInformation.Update();
        // The redraw is handed over as a callback because mPlayerSkillList holds the old level
        // until this reply has replaced it.
        FetchList(then: UpdateData);
    });
}
