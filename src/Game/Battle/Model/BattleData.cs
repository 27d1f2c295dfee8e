namespace Game.Battle;

/// <summary>One run through the tower: the team, the floor that it is on, and what it has picked up.</summary>
public sealed partial class BattleData
{
    public BattleData()
    {
    }

    public event Action<BattleData>? OnMoneyChangedEvent;

    public event Action<BattleData>? OnItemNumberChangedEvent;

    public event Action<BattleData>? OnTreasureNumberChangedEvent;

    public event Action<BattleData>? OnCurrentFloorStepChangedEvent;

    public event Action<BattleData>? OnFloorNameChangedEvent;

    public Team PlayerTeam { get; init; } = new();

    public List<PlayerSkill> PlayerSkillList { get; init; } = [];

    public Floor CurrentFloor { get; set; } = new();

    public int Money { get; set => Set(ref field, value, OnMoneyChangedEvent); }

    public int ItemNumber { get; set => Set(ref field, value, OnItemNumberChangedEvent); }

    /// <summary>Boxes of all three colours.</summary>
    public int TreasureNumber { get; set => Set(ref field, value, OnTreasureNumberChangedEvent); }

    public int SilverTreasureNumber { get; set; }

    public int GoldTreasureNumber { get; set; }

    public int RedTreasureNumber { get; set; }

    /// <summary>-1 before a floor's first step, and one past its last while the floor's end is shown.</summary>
    public int CurrentFloorStepIndex { get; set => Set(ref field, value, OnCurrentFloorStepChangedEvent); } = -1;

    public bool IsAltarTreasureUp { get; set; }

    public bool IsAltarItemUp { get; set; }

    public bool IsAltarMoneyUp { get; set; }

    public int AltarMoneyFactor { get; set; } = 1;

    public string FloorName { get; set => Set(ref field, value, OnFloorNameChangedEvent); } = "";

    public int FloorId { get; set; }

    /// <summary>The story that the server wants told after this run, if any.</summary>
    public string AdventrueKey { get; set; } = "";

    /// <summary>The hero who joins in that story.</summary>
    public int AdventureCharacter { get; set; }

    public bool IsTutorial { get; set; }

    public Step CurrentFloorStep => CurrentFloor.StepList[CurrentFloorStepIndex];

    public bool IsLastStep => CurrentFloorStepIndex >= CurrentFloor.StepList.Count - 1;

    private void Set<T>(ref T storage, T value, Action<BattleData>? changed)
    {
        storage = value;
        changed?.Invoke(this);
    }
}
