namespace Vyx.Server.World;

/// <param name="Beyond">Every floor above the last area. No run starts there.</param>
public sealed record Tower(string Name, IReadOnlyList<Area> Areas, Area Beyond, Tutorial Tutorial)
{
    public const int FloorsPerArea = 5;

    /// <summary>The battlefield has three columns of three places for enemies.</summary>
    public const int MaxEnemies = 9;

    public static bool IsBossFloor(int floor) => floor % FloorsPerArea == 0;

    public Area AreaOf(int floor) => Areas.ElementAtOrDefault((floor - 1) / FloorsPerArea) ?? Beyond;
}

/// <param name="Id">Counts from 1 at the foot of the tower.</param>
/// <param name="Group">How many enemies an ordinary fight has.</param>
/// <param name="Bosses">Take turns, where the area has more than one boss floor.</param>
/// <param name="Escorts">How many ordinary enemies stand with the boss.</param>
/// <param name="BossJewels">Paid for the first clear of a boss floor.</param>
/// <param name="RarityWeights">The odds of a dropped piece's rarity, from 1 up.</param>
public sealed record Area(
    int Id,
    string Name,
    IReadOnlyList<int> Enemies,
    Interval Group,
    IReadOnlyList<int> Bosses,
    int Escorts,
    int BossJewels,
    IReadOnlyList<int> RarityWeights,
    Story? Story = null)
{
    public int FirstFloor => (Id - 1) * Tower.FloorsPerArea + 1;

    public int LastFloor => Id * Tower.FloorsPerArea;
}

/// <summary>The scene that follows the first clear of an area's boss, and the hero who joins in it.</summary>
public sealed record Story(string Id, int Hero, int HeroLevel);

public sealed record Tutorial(string Name, IReadOnlyList<TutorialStep> Steps);

public sealed record TutorialStep(IReadOnlyList<int> Enemies, IReadOnlyList<Reward> Rewards);
