namespace Game.Battle;

/// <summary>The run under way, and the player's skills that wait for their turn.</summary>
public sealed class BattleStatus
{
    private static readonly AppLocal<BattleStatus?> sInstance = new();

    private BattleStatus()
    {
    }

    public event Action? OnPendingSkillListChanged;

    public static BattleStatus Instance => sInstance.Value!;

    public BattleData BattleData { get; private set; } = null!;

    public Queue<PlayerSkill> PendingSkillList { get; } = new();

    public List<BattleUnit> Heroes => BattleData.PlayerTeam.UnitList;

    /// <summary>Those of the current step, dead or alive.</summary>
    public List<BattleUnit> Enemies => BattleData.CurrentFloorStep.UnitList;

    public bool IsLose => Heroes.TrueForAll(hero => hero.IsDead);

    public bool IsBattleFinished => IsLose || Enemies.TrueForAll(enemy => enemy.IsDead);

    public static void CreateInstance() => sInstance.Value = new BattleStatus();

    public static void DestroyInstance() => sInstance.Value = null;

    public void Initialize(BattleData battleData) => BattleData = battleData;

    /// <summary>Spends a use now. The skill runs in the next walk, or in the next slot of a fight.</summary>
    public void TriggerPlayerSkill(PlayerSkill skill)
    {
        skill.RemainCount--;
        PendingSkillList.Enqueue(skill);
        OnPendingSkillListChanged?.Invoke();
    }

    /// <summary>Takes the skill that has waited longest off the queue.</summary>
    public PlayerSkill? GetTopPendingPlayerSkill()
    {
        if (PendingSkillList.TryDequeue(out var skill))
        {
            OnPendingSkillListChanged?.Invoke();
        }

        return skill;
    }
}
