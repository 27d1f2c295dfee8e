/*
 * Fills the header from the run's data and keeps it current through events. The constructor finds
 * the widgets, subscribes a handler for each group of values and calls that handler once, since
 * the events only report later changes. Step progress is joined separately through FollowSteps,
 * and ReleaseSpeed cuts the speed toggle off when the view is given up.
 */
using Core.SaveData;
using Game.Scene;

namespace Game.Battle;

/// <summary>The floor's name and progress, the loot so far, the altar's blessings, the speed and the queued skills.</summary>
public sealed class BattleHeaderWidget
{
    private const string SpeedKey = "Battle.IsSpeedup";

    private readonly BattleStatus mStatus = BattleStatus.Instance;

    public BattleHeaderWidget(GroupWidget root)
    {
        var data = mStatus.BattleData;
        PlayerStepWidget = FindDeep<ProgressBarWidget>("ProgressBar_PlayerStep", root);

        // Every battle is automatic.
        FindDeep<ToggleWidget>("Toggle_Auto", root).SetActive(false);

        SpeedToggleWidget = FindDeep<ToggleWidget>("Toggle_Speed", root);
        // Restored before the handler is attached, so the explicit call below is what applies the
        // saved speed.
        SpeedToggleWidget.IsOn = SaveDataManager.GameData.GetBool(SpeedKey, false);
        SpeedToggleWidget.OnValueChangedEvent += ApplySpeed;
        ApplySpeed(SpeedToggleWidget);

        ItemNumberWidget = FindDeep<TextWidget>("String_ItemNumber", root);
        MoneyNumberWidget = FindDeep<TextWidget>("String_MoneyNumber", root);
        TreasureNumberWidget = FindDeep<TextWidget>("String_TreasureNumber", root);
        FloorNameWidget = FindDeep<TextWidget>("String_FloorName", root);
        data.OnItemNumberChangedEvent += ShowTexts;
        data.OnMoneyChangedEvent += ShowTexts;
        data.OnTreasureNumberChangedEvent += ShowTexts;
        data.OnFloorNameChangedEvent += ShowTexts;
        ShowTexts(data);

        // The blessings are read only here, so these icons do not follow a later change of the
        // flags.
        var altar = Find<GroupWidget>("Group_Altar", root);
        Find<ImageWidget>("Image_Treasure", altar).SetActive(data.IsAltarTreasureUp);
        Find<ImageWidget>("Image_Item", altar).SetActive(data.IsAltarItemUp);
        Find<ImageWidget>("Image_Money", altar).SetActive(data.IsAltarMoneyUp);

        var queue = FindDeep<GroupWidget>("Group_PlayerSkillIconList", root);
        // The number of places comes from the scene. The group's children must therefore be named
        // Image_Icon0, Image_Icon1 and so on without a gap, with no other child among them.
        var places = Enumerable.Range(0, queue.SceneObjectInstance.Children.Count);
        PlayerSkillImageList = [.. places.Select(i => new PictureSlot(Find<ImageWidget>($"Image_Icon{i}", queue)))];
        mStatus.OnPendingSkillListChanged += ShowQueue;
        ShowQueue();
    }

    private ProgressBarWidget PlayerStepWidget { get; }

    private ToggleWidget SpeedToggleWidget { get; }

    private TextWidget ItemNumberWidget { get; }

    private TextWidget MoneyNumberWidget { get; }

    private TextWidget TreasureNumberWidget { get; }

    private TextWidget FloorNameWidget { get; }

    private List<PictureSlot> PlayerSkillImageList { get; }

    public void FollowSteps(BattleData data)
    {
        data.OnCurrentFloorStepChangedEvent += ShowStep;
        // The bar is full on the last step, not after it: with five steps, index 2 gives 2 / 4 =
        // 0.5 and index 4 gives 1. A floor of one step stays at 0.
        ShowStep(data);
    }

    /// <summary>From now on the toggle no longer changes the game's speed.</summary>
    public void ReleaseSpeed() => SpeedToggleWidget.OnValueChangedEvent -= ApplySpeed;

    /// <summary>
    /// Serves four events and rewrites all four texts, whichever value has changed.
    /// </summary>
    private void ShowTexts(BattleData data)
    {
        ItemNumberWidget.Text = $"{data.ItemNumber}";
        MoneyNumberWidget.Text = $"{data.Money}";
        TreasureNumberWidget.Text = $"{data.TreasureNumber}";
        FloorNameWidget.Text = data.FloorName;
    }

    // The epsilon keeps a floor of one step from dividing 0 by 0.
    private void ShowStep(BattleData data) =>
        PlayerStepWidget.Progress = data.CurrentFloorStepIndex / (data.CurrentFloor.StepList.Count - 1 + float.Epsilon);

    private void ApplySpeed(UiWidgetBase toggle)
    {
        // Time.Scale is global and keeps its value after ReleaseSpeed, which only detaches this
        // handler.
        Time.Scale = SpeedToggleWidget.IsOn ? 2 : 1;
        SaveDataManager.GameData.SetBool(SpeedKey, SpeedToggleWidget.IsOn);
    }

    private void ShowQueue()
    {
        foreach (var (place, icon) in PlayerSkillImageList.Index())
        {
            // Past the end of the queue this is null and the place is hidden: two skills in four
            // places show two icons and hide two. Skills beyond the last place are not shown.
            if (mStatus.PendingSkillList.ElementAtOrDefault(place) is { } skill)
            {
                icon.Show(PicturePaths.PlayerSkill((int)skill.SkillId));
            }
            else
            {
                icon.Hide();
            }
        }
    }
}
