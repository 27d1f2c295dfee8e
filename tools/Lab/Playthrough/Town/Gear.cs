using System.Text.RegularExpressions;

namespace Vyx.Lab.Playthrough;

/// <summary>Judges a piece of equipment by its description. A point of attack is worth 1.</summary>
internal static partial class Gear
{
    /// <summary>About what a hero's stats gain with a level.</summary>
    public const double WorthOfALevel = 9;

    public const string Row = "Group_EquipmentSelection";

    /// <summary>The shop's tabs, in the order of a hero's three slots.</summary>
    public static IReadOnlyList<string> Tabs { get; } = ["Toggle_Weapon", "Toggle_Armor", "Toggle_Accessory"];

    public static double WorthTo(string hero, Person me, SceneObject row) => Bonus().Matches(me.Read("String_Detail", row))
        .Sum(bonus => int.Parse(bonus.Groups["amount"].Value) * Weight(bonus.Groups["stat"].Value, hero));

    private static double Weight(string stat, string hero) => stat switch
    {
        "攻撃" => 1,
        "防御" => 0.9,
        "素早さ" => 0.3,
        "HP" => 0.15,
        _ => hero == Party.Healer ? 0.6 : 0.05,
    };

    [GeneratedRegex("(?<stat>HP|攻撃|防御|素早さ|知力)(?<amount>[+-][0-9]+)")]
    private static partial Regex Bonus();
}
