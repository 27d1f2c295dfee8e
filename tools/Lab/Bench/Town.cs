using Vyx.Server.Storage;
using Vyx.Server.World;

namespace Vyx.Lab.Bench;

/// <summary>The account that the trials play, and the ways that they take through the town.</summary>
internal static class Town
{
    public const string Back = "Button_Return";

    /// <summary>Far up the tower, with a full team, skills and one piece of every kind.</summary>
    public static Progress Veteran { get; } = new()
    {
        FloorsCleared = 45,
        HeroLevel = 70,
        Uni = 500_000,
        Proofs = 999,
        Then = player =>
        {
            player.Formations.SetTeam(
                [.. player.Account.Heroes.Take(4).Select((hero, i) => new FormationSlot(hero.Uuid, IsFront: i is 0 or 3))]);
            Array.ForEach([30002, 30004], id => player.Spellbook.Learn(id));
            player.Formations.SetSkills([.. player.Account.Skills.Take(3).Select(skill => new FormationSlot(skill.Uuid, false))]);
            foreach (var piece in GameWorld.Standard.Equipment.Values)
            {
                player.Inventory.Add(piece.Id);
            }
        },
    };

    /// <summary>The buttons that lead from the town square into every menu and back.</summary>
    public static string[] Round { get; } =
    [
        .. Visit("Button_MenuDungeon"),
        .. Visit(
            "Button_MenuHeadQuaters",
            "Button_PlayerSkillEdit", "Button_PlayerSkillLearn", "Button_PlayerSkillEnchant", "Button_Library"),
        .. Visit("Button_MenuTrainingCenter", "Button_TeamEdit", "Button_CharacterEnchant", "Button_EquipmentEdit"),
        .. Visit("Button_MenuShop", "Button_SellEquipment", "Button_BuyEquipment", "Button_BuyCharacter"),
        .. Visit("Button_MenuAltar"),
        .. Visit("Button_TreasureBox"),
        .. Visit("Button_MenuOther"),
    ];

    /// <summary>An account with so many weapons to sell, which all stand in the sale screen's first tab.</summary>
    public static Progress WithWeapons(int count) =>
        new() { FloorsCleared = 45, Pieces = [.. Enumerable.Range(0, count).Select(i => 61001 + (i % 18))] };

    /// <summary>From the town square through the tower's lowest floor and back, by taps alone.</summary>
    /// <param name="look">Called once on every screen of the way.</param>
    public static void MakeRun(this Player player, Action? look = null)
    {
        Pass("Button_MenuDungeon");
        var lowest = player.FindAll("Button_Floor")[^1];
        player.ScrollTo(lowest);
        player.Tap(lowest);
        player.WaitUntilIdle();
        Pass("Button_CmnOk");
        player.PlayFloor();
        Pass(Back);
        Pass("Button_CmnClose");
        if (player.Sees("Button_AdClose"))
        {
            player.CloseAdvert();
        }

        player.WaitForScreen<Game.Scene.Home.HomeSceneController>();

        void Pass(string button)
        {
            look?.Invoke();
            player.TapAndWait(button);
        }
    }

    private static string[] Visit(string menu, params string[] screens) =>
        [menu, .. screens.SelectMany(screen => new[] { screen, Back }), Back];
}
