using Vyx.Server.World;

namespace Vyx.Server.Storage;

/// <summary>A visit to the tower that has not been paid yet.</summary>
public sealed class Run
{
    public bool IsTutorial { get; init; }

    public required int FirstFloor { get; init; }

    /// <summary>As they stood when the run began.</summary>
    public required Prayers Prayers { get; init; }

    /// <summary>The floor that was sent last.</summary>
    public required Floor Floor { get; set; }

    /// <summary>Null while that floor is being explored.</summary>
    public FloorResult? Result { get; set; }

    /// <summary>The rewards of the cleared floors: quantity by item id.</summary>
    public Dictionary<int, int> Haul { get; init; } = [];
}

public sealed record Floor(int Number, IReadOnlyList<Step> Steps);

public sealed record Step(IReadOnlyList<PlacedEnemy> Enemies, IReadOnlyList<Reward> Rewards);

/// <param name="Position">0 to 2 are the front column, 3 to 5 the middle, 6 to 8 the back.</param>
public sealed record PlacedEnemy(int EnemyId, int Position);

/// <param name="Drops">What the floor yields: all of it after a win, what an advert would save after a defeat.</param>
public sealed record FloorResult(bool IsWin, IReadOnlyList<Reward> Drops, Story? Story = null);
