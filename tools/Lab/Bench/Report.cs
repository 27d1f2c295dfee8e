namespace Vyx.Lab.Bench;

/// <summary>The figures go to standard output, and what explains them to standard error.</summary>
internal sealed class Report
{
    public void Figure(Target target, double value)
    {
        Console.WriteLine($"{target.Name}: {value:0.###}");
        if (value > target.AtMost)
        {
            Note($"MISSED: the target is at most {target.AtMost}");
        }
    }

    public void Note(string text) => Console.Error.WriteLine($"    {text}");
}
