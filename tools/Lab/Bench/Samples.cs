namespace Vyx.Lab.Bench;

internal static class Samples
{
    /// <summary>The smallest sample that this many percent of them do not exceed.</summary>
    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToList();
        return sorted[(int)Math.Ceiling(sorted.Count * percent / 100.0) - 1];
    }

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    public static string Summary(this List<double> milliseconds) =>
        $"{milliseconds.Count} samples, median {milliseconds.Median():0.###} ms, worst {milliseconds.Max():0.###} ms";
}
