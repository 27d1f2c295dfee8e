namespace Game.Battle;

/// <summary>
/// The view of a run. It decides nothing about a fight, but sets its pace: the bars answer the units' begin events, and the
/// banners and panels say when their states are over.
/// </summary>
public sealed class BattleUi
{
    private const int HeroBarCount = 8;
    private const int EnemyBarCount = 9;
    private const int SkillSlotCount = 4;

    private static readonly AppLocal<BattleUi?> sInstance = new();

    private BattleUi()
    {
        CharacterBarWidgetList = CreateBars("Group_CharacterList", "Group_CharacterStatusBar", HeroBarCount);
        EnemyBarWidgetList = CreateBars("Group_EnemyList", "Group_EnemyStatusBar", EnemyBarCount);
        Header = new BattleHeaderWidget(Find<GroupWidget>("Group_Header"));
        TestText = Find<TextWidget>("String_TestText");
        TestText.Text = "";

        var firstSlot = Find<GroupWidget>("Group_PlayerSkill");
        List<GroupWidget> slots = [firstSlot, .. Enumerable.Range(1, SkillSlotCount - 1).Select(_ => firstSlot.Clone())];
        PlayerSkillWidgetList = slots.ConvertAll(slot => new PlayerSkillWidget(slot));
        BattleManager.Instance.Watch<BattleState_Finish>(LockSkillSlots);

        BattleFieldWidget = new BattleFieldWidget(Find<ImageWidget>("Image_BattleField"));
        FloorFinishWidget = new FloorFinishWidget();
        BattleStartWidget = new BattleStartWidget(Find<GroupWidget>("Group_BattleStart"));
        BossSpawnWidget = new BossSpawnWidget(Find<GroupWidget>("Group_BossSpawn"));
        ItemDropWidget = new ItemDropWidget(Find<GroupWidget>("Group_ItemDropBase"));
    }

    public static BattleUi Instance => sInstance.Value!;

    /// <summary>Two for each place in the team: the back row's, then the front row's.</summary>
    public IReadOnlyList<CharacterBarWidget> CharacterBarWidgetList { get; }

    public IReadOnlyList<CharacterBarWidget> EnemyBarWidgetList { get; }

    public IReadOnlyList<PlayerSkillWidget> PlayerSkillWidgetList { get; }

    public BattleHeaderWidget Header { get; }

    public BattleFieldWidget BattleFieldWidget { get; }

    public FloorFinishWidget FloorFinishWidget { get; }

    public BattleStartWidget BattleStartWidget { get; }

    public BossSpawnWidget BossSpawnWidget { get; }

    public ItemDropWidget ItemDropWidget { get; }

    public TextWidget TestText { get; }

    /// <summary>The scene must be loaded, and the <see cref="BattleManager"/> must have its run.</summary>
    public static void CreateInstance() => sInstance.Value = new BattleUi();

    /// <summary>The scene stays in view until the next one has loaded, so its controls are cut off from the run here.</summary>
    public static void DestroyInstance()
    {
        if (sInstance.Value is not { } ui)
        {
            return;
        }

        foreach (var bar in ui.CharacterBarWidgetList.Concat(ui.EnemyBarWidgetList))
        {
            bar.UnbindUnit();
        }

        ui.LockSkillSlots();
        ui.Header.ReleaseSpeed();
        sInstance.Value = null;
    }

    public void Initialize(BattleData data)
    {
        foreach (var (place, hero) in data.PlayerTeam.UnitList.Index())
        {
            CharacterBarWidgetList.ElementAtOrDefault((2 * place) + (hero.IsFront ? 1 : 0))?.BindUnit(hero);
        }

        foreach (var (place, slot) in PlayerSkillWidgetList.Index())
        {
            slot.BindSkill(data.PlayerSkillList.ElementAtOrDefault(place));
        }

        Header.FollowSteps(data);
    }

    /// <summary>An enemy whose position does not exist, or is taken by a later one, fights unseen.</summary>
    public void InitializeEnemy(List<BattleUnit> enemies) =>
        enemies.ForEach(enemy => EnemyBarWidgetList.ElementAtOrDefault(enemy.PositionIndex)?.BindUnit(enemy));

    /// <summary>Shows a line across the field for so much game time.</summary>
    public void ShowText(string text, float seconds, Action onFinished)
    {
        TestText.Text = text;
        BattleManager.Instance.After(seconds, () =>
        {
            TestText.Text = "";
            onFinished();
        });
    }

    private static List<CharacterBarWidget> CreateBars(string listName, string barName, int count)
    {
        var list = Find<GroupWidget>(listName);
        return [.. Enumerable.Range(0, count).Select(i => new CharacterBarWidget(Find<GroupWidget>($"{barName}{i}", list)))];
    }

    private void LockSkillSlots()
    {
        foreach (var slot in PlayerSkillWidgetList)
        {
            slot.Lock();
        }
    }
}
