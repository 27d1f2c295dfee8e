using System.ComponentModel;
using System.Diagnostics;

namespace Vyx.Desktop;

/// <summary>
/// Opens addresses on Linux. xdg-open says by its exit code whether it found a program for the address, which SDL, starting
/// it without waiting, never learns.
/// </summary>
internal static class XdgOpen
{
    /// <summary>
    /// How long xdg-open has to say that it found no program. Where it runs the browser in the foreground, it ends only when
    /// the browser does, and what the browser then answers says nothing about the address.
    /// </summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    /// <returns>False when xdg-open is missing, or found no program in time.</returns>
    public static async Task<bool> Open(Uri address, ILogSink log)
    {
        Process opener;
        try
        {
            opener = Process.Start(new ProcessStartInfo("xdg-open")
            {
                ArgumentList = { address.AbsoluteUri },
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        }
        catch (Win32Exception)
        {
            return false;
        }

        opener.StandardInput.Close();
        var exitCode = ExitCode(opener);
        var output = Task.WhenAll(Forward(opener.StandardOutput, log), Forward(opener.StandardError, log));
        _ = Task.WhenAll(exitCode, output).ContinueWith(_ => opener.Dispose(), TaskScheduler.Default);

        var hasAnswered = await Task.WhenAny(exitCode, Task.Delay(Patience)) == exitCode;
        return !hasAnswered || exitCode.Result == 0;
    }

    private static async Task<int> ExitCode(Process opener)
    {
        await opener.WaitForExitAsync();
        return opener.ExitCode;
    }

    /// <summary>What the opener and the programs it starts print goes to the log, not to the game's terminal.</summary>
    private static async Task Forward(StreamReader output, ILogSink log)
    {
        while (await output.ReadLineAsync() is { } line)
        {
            log.Write(LogLevel.Info, $"xdg-open: {line}");
        }
    }
}
