/*
 * Times the frames of one staged fight and reports the 99th percentile of their logic and of the
 * whole frame. Fight swaps the run's floor for a single step holding the whole crowd, steps the
 * easel until the main battle begins, then presses skill buttons on a schedule and heals after
 * each frame. It throws unless the fight was full and still going at the end, so Run gets no
 * figures from a shorter one.
 */
using Game.Battle;

namespace Vyx.Lab.Bench;

/// <summary>
/// Four heroes against nine enemies of the tower's top, with all their skills. Nobody falls. The battle's log lines are
/// written to a file, as the game writes them.
/// </summary>
internal sealed class BattleTrial : ITrial
{
    private const int TopArea = 10;
    private const int Enemies = 9;
    private const int Frames = 3600;
    private const int FramesBetweenPlayerSkills = 180;

    private static readonly Target sUpdate = new("battle_update_ms_p99", 0.5);
    private static readonly Target sFrame = new("battle_frame_ms_p99", 8);

    public Target[] Targets => [sUpdate, sFrame];

    public void Run(Report report)
    {
        // The shipped game is compiled ahead of time and this program is not, so a first fight is thrown away.
        Fight();
        var frames = Fight();
        var (logic, whole) = (frames.ConvertAll(frame => frame.Logic), frames.ConvertAll(frame => frame.Whole));
        // Of 3,600 sorted frames this is the 3,564th, so the 36 slowest may exceed it.
        report.Figure(sUpdate, logic.Percentile(99));
        report.Note(logic.Summary());
        report.Figure(sFrame, whole.Percentile(99));
        report.Note(whole.Summary());
    }

    private static List<(double Whole, double Logic)> Fight()
    {
        using var player = Player.InTown(Town.Veteran, Shipped.Device());
        using var easel = new Easel(player);
        var run = player.RequestRun(TopArea);
        // The list is needed: the floor and the healing below must hold the same units, while a
        // lazy query would build new ones each time it is read.
        var crowd = run.CurrentFloor.StepList.SelectMany(step => step.UnitList).Take(Enemies).Select(Placed).ToList();
        run.CurrentFloor = new() { StepList = [new() { UnitList = crowd }] };
        player.JumpToBattle(run);
        while (BattleManager.Instance.CurrentState is not BattleState_MainBattle)
        {
            easel.Step();
        }

        List<BattleUnit> fighters = [.. run.PlayerTeam.UnitList, .. crowd];
        var skills = player.FindAll("Button_Icon").ConvertAll(button => button.Transform.ScreenRect.Center);
        var frames = new List<(double, double)>(Frames);
        for (var frame = 0; frame < Frames; frame++)
        {
            if (frame % FramesBetweenPlayerSkills == 0)
            {
                // A press every 180 frames makes 20 in all, taking the buttons in turn: with three
                // of them, frame 540 gives 3 % 3 = 0, the first again.
                var skill = skills[frame / FramesBetweenPlayerSkills % skills.Count];
                player.Application.Input.PressPointer(skill);
                player.Application.Input.ReleasePointer(skill);
            }

            frames.Add(easel.Step());
            // Healing comes after the step, outside the measured time.
            fighters.FindAll(unit => unit.Hp < unit.MaxHp).ForEach(unit => unit.Hp = unit.MaxHp);
        }

        // Take may yield fewer than nine enemies, so the count is checked too.
        return fighters.Count == 4 + Enemies && BattleManager.Instance.CurrentState is BattleState_MainBattle
            ? frames
            : throw new PlayerException("The fight was not a full one to its end.");
    }

    /// <summary>
    /// Positions 0 to 2 stand in front, 3 to 8 behind. Tenfold health and half the attack help both
    /// sides last from one healing to the next.
    /// </summary>
    private static BattleUnit Placed(BattleUnit enemy, int position) => new()
    {
        IsEnemy = true,
        IsFront = position < 3,
        PositionIndex = position,
        ImageId = enemy.ImageId,
        UnitType = enemy.UnitType,
        UnitSkillList = enemy.UnitSkillList,
        MaxHp = enemy.MaxHp * 10,
        Hp = enemy.MaxHp * 10,
        BaseAtk = enemy.BaseAtk / 2,
        BaseDef = enemy.BaseDef,
        BaseSpd = enemy.BaseSpd,
        BaseInt = enemy.BaseInt,
    };
}
