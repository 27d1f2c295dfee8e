using System.Collections.Concurrent;
using System.Diagnostics;

namespace Vyx.Harness.Desktop;

/// <summary>A process that a test or a tool started, and the lines that it prints.</summary>
public sealed class Child : IDisposable
{
    private readonly string mCommand;
    private readonly Process mProcess;
    private readonly Thread[] mReaders;
    private readonly Func<string>? mSurroundings;
    private int mLinesRead;

    /// <param name="environment">Changes to this process's own variables; null removes one.</param>
    /// <param name="surroundings">What else to tell when a wait for this process is in vain.</param>
    public Child(IEnumerable<string> command, Dictionary<string, string?> environment, Func<string>? surroundings = null)
    {
        mCommand = string.Join(' ', command);
        mProcess = Process.Start(Prepare(command, environment))!;
        mReaders = [Collect(mProcess.StandardOutput, Output), Collect(mProcess.StandardError, Errors)];
        mSurroundings = surroundings;
    }

    public int Id => mProcess.Id;

    /// <summary>The command, and whether it still runs.</summary>
    public string State => $"{mCommand} (process {Id}): {(mProcess.HasExited ? $"ended with {mProcess.ExitCode}" : "running")}";

    public ConcurrentQueue<string> Output { get; } = new();

    public ConcurrentQueue<string> Errors { get; } = new();

    /// <summary>Waits for a line with this beginning, later than the last one expected.</summary>
    /// <returns>The rest of that line.</returns>
    public string Expect(string beginning)
    {
        string? line = null;
        Wait.Until(
            () =>
            {
                var hasEnded = !mReaders[0].IsAlive;
                line = Output.Skip(mLinesRead).FirstOrDefault(line => line.StartsWith(beginning, StringComparison.Ordinal));
                return line != null || hasEnded;
            },
            Evidence,
            $"'{beginning}'");
        if (line == null)
        {
            throw new PlayerException($"Ended without '{beginning}'\n{Transcript()}");
        }

        mLinesRead = Output.ToList().IndexOf(line, mLinesRead) + 1;
        return line[beginning.Length..].Trim();
    }

    public void Signal(string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -s {name} {mProcess.Id}"]);
        kill.WaitForExit();
    }

    public int WaitForExit()
    {
        Wait.Until(() => mProcess.HasExited && !mReaders.Any(reader => reader.IsAlive), Evidence);
        return mProcess.ExitCode;
    }

    public void Dispose()
    {
        // Asked first, so that an X server removes its socket.
        if (!mProcess.HasExited)
        {
            Signal("TERM");
        }

        if (!mProcess.WaitForExit(TimeSpan.FromSeconds(5)))
        {
            mProcess.Kill();
            mProcess.WaitForExit();
        }

        mProcess.Dispose();
    }

    /// <summary>How a command starts, with its output to be read.</summary>
    internal static ProcessStartInfo Prepare(IEnumerable<string> command, Dictionary<string, string?> environment)
    {
        // Tests that run in the background inherit an ignored SIGINT.
        var start = new ProcessStartInfo("env", ["--default-signal=INT", .. command])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        return start;
    }

    private static Thread Collect(StreamReader stream, ConcurrentQueue<string> lines)
    {
        var reader = new Thread(() =>
        {
            while (stream.ReadLine() is { } line)
            {
                lines.Enqueue(line);
            }
        });
        reader.IsBackground = true;
        reader.Start();
        return reader;
    }

    private string Transcript() => string.Join('\n', Output.Where(line => !line.StartsWith("frame")).Concat(Errors));

    private string Evidence() => mSurroundings == null ? Transcript() : $"{Transcript()}\n{mSurroundings()}";
}
