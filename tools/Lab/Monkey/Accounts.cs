using Game.PlayerData;

namespace Vyx.Lab.Monkey;

/// <summary>The states in which an outing finds its device. Random play alone would never earn what most buttons cost.</summary>
internal static class Accounts
{
    private static readonly ItemType[] sBoxes = [ItemType.SilverTreasure, ItemType.GoldTreasure, ItemType.RedTreasure];

    /// <summary>Makes the account of another device, and issues the code and number that would bring it over.</summary>
    public static string[] OfferTransfer(LocalServer server)
    {
        const string OtherDevice = "the other device";
        var (code, number) = server.WithAccount(OtherDevice, player => player.Transaction.Transfers.Issue(OtherDevice));
        return [code, $"{number}"];
    }

    /// <returns>Null for a fresh install.</returns>
    public static Progress? Draw(Random random) => random.Next(6) switch
    {
        0 => null,
        1 => new Progress { HasSeenHelp = false },
        _ => new Progress
        {
            HasSeenHelp = random.Chance(0.7),
            FloorsCleared = random.OneOf(4, 9, 19, 34, 50),
            HeroLevel = random.OneOf(1, 15, 50),
            Uni = random.OneOf(500, 20_000, 5_000_000),
            Jewels = random.OneOf(30, 600, 50_000),
            Proofs = random.OneOf(0, 10, 900),
            Then = player =>
            {
                var kinds = player.World.Equipment.Keys.ToList();
                for (var pieces = random.OneOf(2, 12, 80); pieces > 0; pieces--)
                {
                    player.Inventory.Add(random.OneOf(kinds));
                }

                foreach (var box in sBoxes)
                {
                    player.Vault.Add((int)box, random.Next(1, 5));
                }
            },
        },
    };
}
