namespace Vyx.Lab.Playthrough;

/// <summary>What the player remembers of the team from one screen to the next.</summary>
internal sealed class Party
{
    public const int Size = 4;

    /// <summary>The one who heals, and so never leaves the team.</summary>
    public const string Healer = "リーゼ";

    public List<string> Members { get; set; } = [];

    /// <summary>Heroes who have left the team and still wear its equipment.</summary>
    public List<string> Leavers { get; } = [];

    /// <summary>The worth to each hero of the weapon, the armour and the accessory that they wear.</summary>
    public Dictionary<(string Hero, int Kind), double> Worn { get; } = [];

    /// <summary>What the trainer last asked for a level.</summary>
    public int LevelPrice { get; set; }

    public bool IsFull => Members.Count == Size;
}
