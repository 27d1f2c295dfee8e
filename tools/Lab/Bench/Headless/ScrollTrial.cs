using Game.Scene.Shop;

namespace Vyx.Lab.Bench;

/// <summary>A long and a short sale list, scrolled at one pace. They take turns, so both meet the same machine.</summary>
internal sealed class ScrollTrial : ITrial
{
    private const int Frames = 2000;
    private const float UnitsPerFrame = 20;

    private static readonly Target sRatio = new("list_scroll_ratio", 1.5);

    public Target[] Targets => [sRatio];

    public void Run(Report report)
    {
        var frames = Scroll(rows: 1000).Zip(Scroll(rows: 20)).Take(Frames).ToList();
        var (inLong, inShort) = (frames.Average(frame => frame.First), frames.Average(frame => frame.Second));
        report.Figure(sRatio, inLong / inShort);
        report.Note($"{inLong:0.##} ms with 1,000 rows, {inShort:0.##} ms with 20");
    }

    /// <returns>The milliseconds of frame after frame. At an end of the list the wheel turns round.</returns>
    private static IEnumerable<double> Scroll(int rows)
    {
        using var player = Player.InTown(Town.WithWeapons(rows));
        using var easel = new Easel(player);
        player.JumpTo<SellEquipmentSceneController>();
        player.ReadDialogue();
        easel.Step();

        var list = player.Find("Button_Sell").GetComponentInParents<ScrollView>()!;
        for (var notches = -UnitsPerFrame / ScrollView.WheelStep; ;)
        {
            var before = list.Offset;
            player.Application.Input.TurnWheel(list.Transform.ScreenRect.Center, notches);
            var milliseconds = easel.Step().Whole;
            if (list.Offset != before)
            {
                yield return milliseconds;
            }
            else
            {
                notches = -notches;
            }
        }
    }
}
