using Game.Battle;

namespace Vyx.Lab.Bench;

/// <summary>
/// What the main thread allocates in a frame, drawing included: on the worst of the menus, or while walking. As in the
/// game, sounds and pictures are read on workers, so that their first use is not counted as a frame's, and the log is
/// written to a file.
/// </summary>
internal sealed class AllocationTrial : ITrial
{
    private const int MenuFrames = 300;

    private static readonly Target sBytes = new("steady_bytes_per_frame", 1024);

    public Target[] Targets => [sBytes];

    public void Run(Report report)
    {
        using var player = Player.InTown(Town.Veteran, Shipped.Device());
        using var easel = new Easel(player);
        var menus = Town.Round.Select(button => OnMenu(player, easel, button)).ToList();
        var (menu, onMenu) = menus.MaxBy(visit => visit.Bytes);
        var walking = WhileWalking(player, easel);
        report.Figure(sBytes, Math.Max(walking, onMenu));
        report.Note($"{walking:0} while walking, {onMenu:0} on {menu}, the worst menu");
    }

    private static (string Menu, double Bytes) OnMenu(Player player, Easel easel, string button)
    {
        player.TapAndWait(button);
        player.ReadDialogue();
        easel.Step();
        return (player.Application.Stage.SceneName, Enumerable.Range(0, MenuFrames).Average(_ => BytesOfFrame(easel)));
    }

    private static double WhileWalking(Player player, Easel easel)
    {
        player.JumpToBattle(player.RequestRun());
        List<double> frames = [];
        while (BattleManager.Instance.CurrentState is not BattleState_FloorFinished)
        {
            var state = BattleManager.Instance.CurrentState;
            var bytes = BytesOfFrame(easel);
            if (state is BattleState_Moving && BattleManager.Instance.CurrentState == state)
            {
                frames.Add(bytes);
            }
        }

        return frames.Average();
    }

    private static double BytesOfFrame(Easel easel)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        easel.Step();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
