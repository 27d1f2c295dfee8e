namespace Game.Battle;

public sealed class Floor
{
    public List<Step> StepList { get; init; } = [];

    /// <summary>Counts up whenever a floor ends.</summary>
    public int FloorCount { get; set; }
}

/// <summary>A stop on the way through a floor. One without enemies and rewards is only walked through.</summary>
public sealed class Step
{
    public List<BattleUnit> UnitList { get; init; } = [];

    public List<Reward> RewardList { get; init; } = [];

    public bool IsBossStep { get; set; }
}
