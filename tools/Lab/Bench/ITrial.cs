namespace Vyx.Lab.Bench;

/// <summary>A figure's name, and the most that it may be.</summary>
internal sealed record Target(string Name, double AtMost);

/// <summary>One experiment. It reports a figure for each of its targets.</summary>
internal interface ITrial
{
    Target[] Targets { get; }

    void Run(Report report);
}
