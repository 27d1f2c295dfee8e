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
        SpeedToggleWidget.IsOn = SaveDataManager.GameData.GetBool(SpeedKey, false);
        SpeedToggleWidget.OnValueChangedEvent += ApplySpeed;
        ApplySpeed(SpeedToggleWidget);

        data.OnItemNumberChangedEvent += Display("String_ItemNumber", run => $"{run.ItemNumber}");
        data.OnMoneyChangedEvent += Display("String_MoneyNumber", run => $"{run.Money}");
        data.OnTreasureNumberChangedEvent += Display("String_TreasureNumber", run => $"{run.TreasureNumber}");
        data.OnFloorNameChangedEvent += Display("String_FloorName", run => run.FloorName);

        var altar = Find<GroupWidget>("Group_Altar", root);
        Find<ImageWidget>("Image_Treasure", altar).SetActive(data.IsAltarTreasureUp);
        Find<ImageWidget>("Image_Item", altar).SetActive(data.IsAltarItemUp);
        Find<ImageWidget>("Image_Money", altar).SetActive(data.IsAltarMoneyUp);

        var queue = FindDeep<GroupWidget>("Group_PlayerSkillIconList", root);
        var places = Enumerable.Range(0, queue.SceneObjectInstance.Children.Count);
        PlayerSkillImageList = [.. places.Select(i => new PictureSlot(Find<ImageWidget>($"Image_Icon{i}", queue)))];
        mStatus.OnPendingSkillListChanged += ShowQueue;
        ShowQueue();

        // Fills a text now, and gives the handler that keeps it filled.
        Action<BattleData> Display(string name, Func<BattleData, string> read)
        {
            var widget = FindDeep<TextWidget>(name, root);
            widget.Text = read(data);
            return run => widget.Text = read(run);
        }
    }

    private ProgressBarWidget PlayerStepWidget { get; }

    private ToggleWidget SpeedToggleWidget { get; }

    private List<PictureSlot> PlayerSkillImageList { get; }

    public void FollowSteps(BattleData data)
    {
        data.OnCurrentFloorStepChangedEvent += ShowStep;
        ShowStep(data);
    }

    /// <summary>From now on the toggle no longer changes the game's speed.</summary>
    public void ReleaseSpeed() => SpeedToggleWidget.OnValueChangedEvent -= ApplySpeed;

    // The epsilon keeps a floor of one step from dividing 0 by 0.
    private void ShowStep(BattleData data) =>
        PlayerStepWidget.Progress = data.CurrentFloorStepIndex / (data.CurrentFloor.StepList.Count - 1 + float.Epsilon);

    private void ApplySpeed(UiWidgetBase toggle)
    {
        Time.Scale = SpeedToggleWidget.IsOn ? 2 : 1;
        SaveDataManager.GameData.SetBool(SpeedKey, SpeedToggleWidget.IsOn);
    }

    private void ShowQueue()
    {
        foreach (var (place, icon) in PlayerSkillImageList.Index())
        {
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
