/*
 * Answers the tower's battle calls, from listing areas through starting a run and climbing to
 * reporting a floor's outcome and leaving. AddTo binds the paths to handlers that hold no state:
 * the player's Expedition carries out the move and returns a run or a result, and the code here
 * shapes that into reply records. Start builds on FloorOf, so a first floor and a later one are
 * described by the same code. Most reply sequences are lazy queries over the player and the world.
 */
using Vyx.Server.Rules;
using Vyx.Server.Storage;
using Vyx.Server.World;

namespace Vyx.Server.Endpoints;

internal static class BattleEndpoints
{
    public const string RegionsPath = "region/";
    public const string StartPath = "battle/start/";
    public const string TutorialStartPath = "battle/tutorial/start/";
    public const string EndPath = "battle/end/";
    public const string TutorialSecessionPath = "battle/tutorial/secession/";

    public static void AddTo(EndpointTable table)
    {
        table.Add(RegionsPath, Regions);
        // The area start and the tutorial start differ only in how the Expedition makes the run;
        // Start then describes both alike.
        table.Add<StartRequest>(StartPath, (player, request) => Start(player, player.Expedition.Start(request.AreaId)));
        table.Add(TutorialStartPath, player => Start(player, player.Expedition.StartTutorial()));
        // Answers with FloorOf alone, so Teams, PlayerSkills and Bonus stay null when climbing.
        table.Add("battle/up_stair/", player => FloorOf(player.World, player.Expedition.Climb()));
        table.Add<EndRequest>(EndPath, End);
        table.AddAction<SecessionRequest>("battle/secession/", (player, request) => player.Expedition.Secede(request.IsViewAd));
        table.AddAction(TutorialSecessionPath, player => player.Expedition.FinishTutorial());
    }

    private static RegionsReply Regions(Player player)
    {
        var tower = player.World.Tower;
        // Evaluated when the reply is enumerated, so IsOpen reflects the player's state at that
        // moment. An area with floors 11 to 20 is labelled "11～20階" followed by its name.
        var areas = tower.Areas.Select(area => new AreaEntry(
            new Place(area.Id, $"{area.FirstFloor}～{area.LastFloor}階 {area.Name}"), player.Expedition.IsOpen(area)));
        // The single tower is presented as the one region, under the fixed id 1.
        return new RegionsReply([new RegionEntry(new Place(1, tower.Name), areas)]);
    }

    private static FloorReply Start(Player player, Run run) => FloorOf(player.World, run) with
    {
        Teams = player.Formations.Heroes.Select(member => UnitRecord.Of(player, member.Hero, member.Slot, member.IsFront)),
        PlayerSkills = player.Formations.Skills.Select(skill => PlayerSkillOf(player.World, skill)),
        Bonus = BonusRecord.Of(run.Prayers),
    };

    /// <summary>
    /// Uses and value come from the row of the level the player has reached, not from the skill's
    /// first level.
    /// </summary>
    private static PlayerSkillEntry PlayerSkillOf(GameWorld world, LearnedSkill skill)
    {
        var level = world.PlayerSkills[skill.SkillId].At(skill.Level);
        return new PlayerSkillEntry(skill.SkillId, level.Uses, [new PlayerSkillEffect(level.Value)]);
    }

    /// <summary>
    /// The floor number does double duty: it finds the area, and UnitRecord.Of works out the
    /// enemies' stats from it.
    /// </summary>
    private static FloorReply FloorOf(GameWorld world, Run run)
    {
        var (number, steps) = run.Floor;
        var area = world.Tower.AreaOf(number);
        // Steps are numbered from 0, so three steps go out as 0, 1 and 2 beside a StepCount of 3.
        // One boss among the enemies marks the whole step; a step without enemies is not a boss
        // step.
        var entries = steps.Select((step, index) => new StepEntry(
            index,
            step.Enemies.Any(enemy => world.Enemies[enemy.EnemyId].IsBoss),
            step.Enemies.Select(enemy => UnitRecord.Of(world, enemy, number)),
            step.Rewards.Select(reward => new Find(reward.ItemId, RewardRecord.Of(world, reward).Item.Name, reward.Quantity))));
        // The tutorial replaces only the displayed name; the area id sent still comes from AreaOf.
        var name = run.IsTutorial ? world.Tower.Tutorial.Name : $"{area.Name} {number}階";
        return new FloorReply(area.Id, name, steps.Count, entries);
    }

    private static EndReply End(Player player, EndRequest request)
    {
        var (_, drops, story) = player.Expedition.EndFloor(request.IsWin);
        // Without a story the reply still holds an Adv, with unit id 0, so the member itself is
        // not null.
        var adv = new Adv(story?.Id ?? "", story?.Hero ?? 0);
        return new EndReply(drops.Select(drop => RewardRecord.Of(player.World, drop)), adv);
    }

    private sealed record RegionsReply(IEnumerable<RegionEntry> Regions);

    private sealed record RegionEntry(Place Region, IEnumerable<AreaEntry> Areas);

    private sealed record AreaEntry(Place Area, bool IsOpen);

    private sealed record Place(int Id, string Name);

    internal sealed record StartRequest(int AreaId);

    /// <summary>The last three members come only with a run's first floor.</summary>
    private sealed record FloorReply(
        int AreaId,
        string AreaName,
        int StepCount,
        IEnumerable<StepEntry> Steps,
        IEnumerable<UnitRecord>? Teams = null,
        IEnumerable<PlayerSkillEntry>? PlayerSkills = null,
        BonusRecord? Bonus = null);

    private sealed record StepEntry(int Step, bool IsBoss, IEnumerable<UnitRecord> Enemies, IEnumerable<Find> Treasures);

    private sealed record Find(int Id, string Name, int Quantity);

    private sealed record PlayerSkillEntry(int Id, int UseCount, IEnumerable<PlayerSkillEffect> SkillEffects);

    private sealed record PlayerSkillEffect(int EffectValue0);

    internal sealed record EndRequest(bool IsWin);

    private sealed record EndReply(IEnumerable<RewardRecord> DropList, Adv Adv);

    private sealed record Adv(string Id, int GiveUnitId);

    /// <param name="IsWin">Not believed: the outcome is what "battle/end/" reported.</param>
    private sealed record SecessionRequest(bool IsWin, bool IsViewAd);
}
