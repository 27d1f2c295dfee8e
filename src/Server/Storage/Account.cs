using Vyx.Server.World;

namespace Vyx.Server.Storage;

/// <summary>
/// A player's state, stored as one JSON document. All of it is bounded in size; the pieces of equipment, which are not,
/// have a table of their own. Renaming a member here needs a schema upgrade.
/// </summary>
public sealed class Account
{
    public required string InquiryNumber { get; init; }

    public bool IsTutorialCompleted { get; set; }

    /// <summary>The highest floor ever cleared. It opens the areas and the shop's better wares.</summary>
    public int HighestFloor { get; set; }

    public int Uni { get; set; }

    public int Jewels { get; set; }

    public int Proofs { get; set; }

    public List<OwnedHero> Heroes { get; init; } = [];

    public List<LearnedSkill> Skills { get; init; } = [];

    public IReadOnlyList<FormationSlot> Team { get; set; } = [];

    public IReadOnlyList<FormationSlot> SkillSet { get; set; } = [];

    /// <summary>The ids of all equipment ever obtained.</summary>
    public HashSet<int> Found { get; init; } = [];

    /// <summary>Earned by finds, and waiting at the headquarters.</summary>
    public int UnclaimedProofs { get; set; }

    /// <summary>How many boxes of each kind wait for a slot.</summary>
    public Dictionary<int, int> UnplacedBoxes { get; init; } = [];

    public List<PlacedBox> PlacedBoxes { get; init; } = [];

    public int BoughtSlots { get; set; }

    public Prayers Prayers { get; set; } = new();

    public Run? Run { get; set; }

    /// <summary>The last run ended with a secession, which may therefore be sent again.</summary>
    public bool HasSeceded { get; set; }
}

public sealed class OwnedHero
{
    public required string Uuid { get; init; }

    public required int HeroId { get; init; }

    public required int Level { get; set; }

    public Dictionary<EquipmentKind, Piece> Worn { get; init; } = [];
}

public sealed class LearnedSkill
{
    public required string Uuid { get; init; }

    public required int SkillId { get; init; }

    public required int Level { get; set; }
}

/// <param name="Uuid">Of a hero or a learned skill; empty for an empty slot.</param>
public sealed record FormationSlot(string Uuid, bool IsFront = true);

/// <param name="UnlocksAt">In Unix seconds.</param>
public sealed record PlacedBox(string Uuid, int BoxId, long UnlocksAt);

/// <param name="UniFactor">1 without the gold prayer.</param>
public sealed record Prayers(int UniFactor = 1, bool MorePieces = false, bool MoreBoxes = false);
