using Core.Ads;
using Core.Network;
using Core.TimerSystem;
using Game.PlayerData;
using Middleware.Ads;

namespace Game.Battle;

/// <summary>The choice after a cleared floor: climb on, go home with the loot, or look at it first.</summary>
public sealed class GoalWidget : StateBanner<BattleState_FloorFinished>
{
    private readonly RunLoot mLoot;
    private readonly ButtonWidget mNextFloorButton;
    private readonly ButtonWidget mReturnButton;
    private readonly ButtonWidget mItemCheckButton;
    private readonly TextWidget mText;
    private bool mIsBossFloor;

    public GoalWidget(GroupWidget root, RunLoot loot)
        : base(root)
    {
        mLoot = loot;
        mText = FindDeep<TextWidget>("String_Text", root);
        mNextFloorButton = Choice("Button_NextFloor", () => new BattleNextFloorRequest().Send(OnClimbed));
        mReturnButton = Choice("Button_Return", Return);
        mItemCheckButton = Choice("Button_ItemCheck", () => mLoot.Show(() => EnableButtons(true)));
        EnableButtons(false);

        ButtonWidget Choice(string name, Action act)
        {
            var button = FindDeep<ButtonWidget>(name, root);
            button.OnClickedEvent += _ =>
            {
                EnableButtons(false);
                act();
            };
            return button;
        }
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        mIsBossFloor = mBattleData.CurrentFloor.StepList.Exists(step => step.IsBossStep);
        mText.Text = mIsBossFloor ? "ショートカットが開通された" : "次の階へ続く道を発見した";
        EnableButtons(true);
    }

    protected override void OnExit()
    {
        base.OnExit();
        EnableButtons(false);
    }

    // Put off, so that the connecting popup of the request or the close of the item check is out of the advert's way.
    private static void AfterInterstitial(Action next) =>
        TimerManager.Instance.OnLateExecuteOnceEvent += () => AdsManagerExtensions.AdsMoviePlay(AdsMovieType.Interstital, next);

    private void EnableButtons(bool enabled) =>
        mNextFloorButton.Interactable = mReturnButton.Interactable = mItemCheckButton.Interactable = enabled;

    private void Return() =>
        new BattleFinishedRequest(new() { IsWin = true }).Send(_ => mLoot.Show(() => AfterInterstitial(mManager.Finish)));

    private void OnClimbed(JsonNode reply)
    {
        if (mIsBossFloor)
        {
            // A trial reading, while an unreadable reply still counts as the request's failure and can be retried.
            new BattleData().SetFloorData(reply);
            AfterInterstitial(() => EnterFloor(reply));
        }
        else
        {
            EnterFloor(reply);
        }
    }

    private void EnterFloor(JsonNode reply)
    {
        mBattleData.SetFloorData(reply);
        mManager.CurrentState = new BattleState_Moving();
    }
}
