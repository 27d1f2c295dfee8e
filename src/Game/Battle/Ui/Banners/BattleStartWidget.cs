/*
 * Shows the start banner for three seconds and then sets the state to BattleState_Moving, in the
 * tutorial by way of the help popup, whose loading the constructor starts.
 */
using Game.Scene;
using Middleware.CommonPopup;

namespace Game.Battle;

/// <summary>Opens the run. In the tutorial the help follows it, and the heroes set out when that is closed.</summary>
public sealed class BattleStartWidget : StateBanner<BattleState_Start>
{
    private const float Seconds = 3;

    private static readonly string[] sHelpTitles = ["ダンジョン探索について", "術について", "探索成功時"];

    private HelpPopup? mHelpPopup;

    public BattleStartWidget(GroupWidget root)
        : base(root)
    {
        if (mBattleData.IsTutorial)
        {
            HelpPopup.CreateAsync("Popup_HelpBattle").OnReady(popup =>
            {
                mHelpPopup = popup;
                popup.OnCloseEvent += _ => SetOut();
            });
        }
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        mManager.After(Seconds, () =>
        {
            // Null outside the tutorial, but also if the popup has not arrived when the time is
            // up; the run then goes on without the help.
            if (mHelpPopup != null)
            {
                mHelpPopup.Open(sHelpTitles);
            }
            else
            {
                SetOut();
            }
        });
    }

    private void SetOut() => mManager.CurrentState = new BattleState_Moving();
}
