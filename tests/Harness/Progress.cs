using Middleware.Network;
using ServerPlayer = Vyx.Server.Rules.Player;

namespace Vyx.Harness;

/// <summary>
/// How far an account has come when a test begins. It has the starting kit, and by default has just finished the tutorial
/// and read every help. Ids are those of the server's data files.
/// </summary>
public sealed record Progress
{
    private static readonly string[] sHelpKeys =
        ["Help.Home", "Help.Character", "Help.HeadQuaters", "Help.Treasure", "Help.Altar"];

    public bool IsTutorialFinished { get; init; } = true;

    /// <summary>False lets each screen open its help on the first visit.</summary>
    public bool HasSeenHelp { get; init; } = true;

    /// <summary>Brings the heroes who join on the way, but no loot.</summary>
    public int FloorsCleared { get; init; }

    /// <summary>Null leaves the starting amount, as for the other two currencies.</summary>
    public int? Uni { get; init; }

    public int? Jewels { get; init; }

    public int? Proofs { get; init; }

    /// <summary>They join the roster, not the team.</summary>
    public int[] Heroes { get; init; } = [];

    /// <summary>The level of every hero. Null leaves each at the level of joining.</summary>
    public int? HeroLevel { get; init; }

    /// <summary>Pieces of equipment, not worn. An id may be repeated.</summary>
    public int[] Pieces { get; init; } = [];

    /// <summary>Treasure boxes that wait for a slot. An id may be repeated.</summary>
    public int[] Boxes { get; init; } = [];

    /// <summary>Runs last, for anything else that the server's rules can do.</summary>
    public Action<ServerPlayer>? Then { get; init; }

    /// <summary>Makes the account on the device's server, and leaves the device as an earlier run would have.</summary>
    public Device InstallOn(Device device)
    {
        var deviceId = Guid.NewGuid().ToString();
        var inquiryNumber = device.Server.WithAccount(deviceId, player =>
        {
            Grant(player);
            Then?.Invoke(player);
            return player.Account.InquiryNumber;
        });

        var earlierRun = new Application(device.CreateHost());
        earlierRun.Preferences.SetString(ApiConfiguration.Key_DeviceId, deviceId);
        earlierRun.Preferences.SetString(ApiConfiguration.Key_DisplayId, inquiryNumber);
        foreach (var key in HasSeenHelp ? sHelpKeys : [])
        {
            earlierRun.Preferences.SetInt(key, 1);
        }

        earlierRun.Quit();
        return device;
    }

    private void Grant(ServerPlayer player)
    {
        var account = player.Account;
        account.IsTutorialCompleted = IsTutorialFinished;
        account.HighestFloor = FloorsCleared;
        account.Uni = Uni ?? account.Uni;
        account.Jewels = Jewels ?? account.Jewels;
        account.Proofs = Proofs ?? account.Proofs;

        foreach (var area in player.World.Tower.Areas)
        {
            if (area.LastFloor <= FloorsCleared && area.Story is { } story)
            {
                player.Roster.Recruit(story.Hero, story.HeroLevel);
            }
        }

        Array.ForEach(Heroes, id => player.Roster.Recruit(id));
        account.Heroes.ForEach(hero => hero.Level = HeroLevel ?? hero.Level);
        Array.ForEach(Pieces, id => player.Inventory.Add(id));
        Array.ForEach(Boxes, id => player.Vault.Add(id, 1));
    }
}
