namespace Vyx.Engine.Tests;

internal static class Fixture
{
    /// <summary>Starts on these objects under one canvas, and runs their first frame.</summary>
    public static Player OnCanvas(string objects, Dictionary<string, string>? files = null)
    {
        var player = Player.InScene($"""<Object name="Canvas"><canvas/>{objects}</Object>""", files);
        player.Step();
        return player;
    }

    public static T Get<T>(this Player player, string path)
        where T : class => player.Find(path).RequireComponent<T>();

    public static void StepSeconds(this Player player, double seconds) => player.Step(TimeSpan.FromSeconds(seconds));

    /// <summary>The colours on screen at pairs of x and y, as "rrggbb" separated by spaces.</summary>
    public static string ColorsAt(this Player player, params int[] coordinates)
    {
        using var picture = player.Screenshot();
        return string.Join(' ', coordinates.Chunk(2).Select(point => picture.GetPixel(point[0], point[1]).ToString()[3..]));
    }
}
