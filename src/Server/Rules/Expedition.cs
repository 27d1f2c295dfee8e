using Vyx.Server.Storage;
using Vyx.Server.World;

namespace Vyx.Server.Rules;

/// <summary>
/// A run from its start to its pay. The client fights the floors and reports their outcome; it resends a request whose
/// reply was lost, so ending a floor, climbing and seceding can each be repeated without effect.
/// </summary>
public sealed class Expedition(Player player)
{
    private Account Account => player.Account;

    private Tower Tower => player.World.Tower;

    private Run CurrentRun => Account.Run ?? throw NoRun();

    public bool IsOpen(Area area) => area.FirstFloor <= Account.HighestFloor + 1;

    public Run Start(int areaId)
    {
        if (Tower.Areas.FirstOrDefault(candidate => candidate.Id == areaId) is not { } area || !IsOpen(area))
        {
            throw new Refusal("area_closed", "その階層にはまだ入れません。");
        }

        Abandon();
        var floor = Builder(Account.Prayers).Build(area.FirstFloor);
        return Begin(new Run { FirstFloor = floor.Number, Floor = floor, Prayers = Account.Prayers });
    }

    public Run StartTutorial()
    {
        if (Account.IsTutorialCompleted)
        {
            throw new Refusal("tutorial_completed", "チュートリアルはすでに終了しています。");
        }

        Abandon();
        var prayers = new Prayers();
        var floor = Builder(prayers).BuildTutorial();
        return Begin(new Run { IsTutorial = true, FirstFloor = floor.Number, Floor = floor, Prayers = prayers });
    }

    /// <summary>The first report of a floor stands.</summary>
    public FloorResult EndFloor(bool isWin)
    {
        var run = CurrentRun;
        return run.Result ??= isWin ? Win(run) : new FloorResult(IsWin: false, RewardsOf(run.Floor.Steps.SkipLast(1)));
    }

    public Run Climb()
    {
        var run = CurrentRun;
        if (run.Result is null && run.Floor.Number > run.FirstFloor)
        {
            return run;
        }

        if (run.IsTutorial || run.Result is not { IsWin: true })
        {
            throw new Refusal("floor_not_cleared", "次の階へはまだ進めません。");
        }

        run.Floor = Builder(run.Prayers).Build(run.Floor.Number + 1);
        run.Result = null;
        return run;
    }

    public void Secede(bool hasWatchedAdvert)
    {
        if (Account.Run is null && Account.HasSeceded)
        {
            return;
        }

        Settle(Account.Run is { IsTutorial: false } run ? run : throw NoRun(), isDefeatForgiven: hasWatchedAdvert);
        Account.HasSeceded = true;
    }

    /// <summary>The client shows the tutorial's loot whatever the outcome, so a defeat is forgiven.</summary>
    public void FinishTutorial()
    {
        if (!Account.IsTutorialCompleted)
        {
            Settle(Account.Run is { IsTutorial: true } run ? run : throw NoRun(), isDefeatForgiven: true);
            Account.IsTutorialCompleted = true;
        }
    }

    /// <summary>Closes a run that the client left without a secession.</summary>
    internal void Abandon()
    {
        // The tutorial will be played again; and a run that never ended a floor has not used its prayers.
        if (Account.Run is { IsTutorial: false } run && (run.Result is not null || run.Floor.Number > run.FirstFloor))
        {
            Settle(run, isDefeatForgiven: false);
        }

        Account.Run = null;
    }

    private static Refusal NoRun() => new("no_run", "探索中のダンジョンがありません。");

    private static List<Reward> RewardsOf(IEnumerable<Step> steps) => [.. steps.SelectMany(step => step.Rewards)];

    private static void Stow(Run run, IEnumerable<Reward> rewards)
    {
        foreach (var (itemId, quantity) in rewards)
        {
            run.Haul[itemId] = Wallet.Capped((long)run.Haul.GetValueOrDefault(itemId) + quantity);
        }
    }

    private FloorBuilder Builder(Prayers prayers) => new(player.World, player.Transaction.Random, prayers);

    private Run Begin(Run run)
    {
        Account.HasSeceded = false;
        return Account.Run = run;
    }

    private FloorResult Win(Run run)
    {
        var drops = RewardsOf(run.Floor.Steps);
        Stow(run, drops);
        var isFirstClear = !run.IsTutorial && run.Floor.Number > Account.HighestFloor;
        return new FloorResult(IsWin: true, drops, isFirstClear ? RecordFirstClear(run.Floor.Number) : null);
    }

    /// <summary>What can be earned only once is granted on the spot, out of reach of a later defeat.</summary>
    private Story? RecordFirstClear(int floor)
    {
        Account.HighestFloor = floor;
        if (!Tower.IsBossFloor(floor))
        {
            return null;
        }

        var area = Tower.AreaOf(floor);
        player.Wallet.EarnJewels(area.BossJewels);
        if (area.Story is { } story)
        {
            player.Roster.Recruit(story.Hero, story.HeroLevel);
        }

        return area.Story;
    }

    private void Settle(Run run, bool isDefeatForgiven)
    {
        if (run.Result is { IsWin: false } defeat)
        {
            Stow(run, defeat.Drops);
            if (!isDefeatForgiven)
            {
                run.Haul.Clear();
            }
        }

        run.Haul.Remove(Reward.UniId, out var uni);
        player.Wallet.EarnUni((long)uni * run.Prayers.UniFactor);
        player.Receive(run.Haul.Select(entry => new Reward(entry.Key, entry.Value)));
        player.Altar.Spend(run.Prayers);
        Account.Run = null;
    }
}
