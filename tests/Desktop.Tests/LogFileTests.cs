/*
 * Checks the log file against a real temporary folder, with a string writer in place of the
 * terminal. The tests cover what is written where, how large the files may grow, and what happens
 * when the file cannot be opened.
 */
namespace Vyx.Desktop.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly DirectoryInfo mFolder = Directory.CreateTempSubdirectory("vyx-log-");
    /// <summary>
    /// A fixed line ending keeps the expected text the same on any platform.
    /// </summary>
    private readonly StringWriter mTerminal = new() { NewLine = "\n" };

    private string LogPath => Path.Combine(mFolder.FullName, "vyx.log");

    public void Dispose() => mFolder.Delete(recursive: true);

    [Fact]
    public void LinesLoseTheirMarkupAndOnlyTroubleReachesTheTerminal()
    {
        using (var log = new LogFile(mFolder.FullName, mTerminal))
        {
            // Only markup tags go; the angle brackets of List<int> are text and must survive.
            log.Write(LogLevel.Info, "<b><color=cyan>塔</color></b> of List<int>");
            log.Write(LogLevel.Warning, "<color=red>careful</color>");
            log.Write(LogLevel.Error, "broken");
        }

        Assert.EndsWith("Info    塔 of List<int>", File.ReadAllLines(LogPath)[0]);
        Assert.Equal(3, File.ReadAllLines(LogPath).Length);
        Assert.Equal("Warning: careful\nError: broken\n", mTerminal.ToString());
    }

    [Fact]
    public void TheLogStaysBoundedOverManyRunsAndKeepsTheLatestLines()
    {
        for (var run = 0; run < 8; run++)
        {
            using var log = new LogFile(mFolder.FullName, mTerminal);
            // Writes from several threads at once, about half a million characters a run.
            Parallel.For(0, 500, _ => log.Write(LogLevel.Info, new string('x', 1000)));
            // A single line of twice the limit must not push a file past it either.
            log.Write(LogLevel.Info, new string('y', 2 * LogFile.MaxBytes));
            log.Write(LogLevel.Info, $"run {run}");
        }

        Assert.Equal(["vyx.log", "vyx.old.log"], mFolder.GetFiles().Select(file => file.Name).Order());
        Assert.All(mFolder.GetFiles(), file => Assert.InRange(file.Length, 1, LogFile.MaxBytes));
        Assert.EndsWith("run 7", File.ReadAllLines(LogPath)[^1]);
    }

    [Fact]
    public void AFileThatCannotBeWrittenIsReportedOnce()
    {
        // A folder in the log's place makes opening it as a file fail.
        Directory.CreateDirectory(LogPath);
        using var log = new LogFile(mFolder.FullName, mTerminal);
        log.Write(LogLevel.Info, "first");
        log.Write(LogLevel.Info, "second");

        // The dot does not match a line break, so the pattern allows exactly one line, although
        // two were written.
        Assert.Matches(@"\AWarning: The log cannot be written.*\n\z", mTerminal.ToString());
    }
}
