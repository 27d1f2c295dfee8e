using System.Diagnostics;

namespace Vyx.Lab.Bench;

/// <summary>The game as run.sh builds it, and other programs built and started the same way.</summary>
internal static class Shipped
{
    private static readonly string sArtifacts = Path.Combine(Repository.Root, "artifacts");

    public static string[] Game(string dataFolder) =>
        ["dotnet", Path.Combine(sArtifacts, "game", "Vyx.Desktop.dll"), "--data-dir", dataFolder];

    /// <summary>The command that runs a program with the game's runtime settings.</summary>
    public static string[] LikeTheGame(string program) =>
        ["dotnet", "exec", "--runtimeconfig", Path.Combine(sArtifacts, "game", "Vyx.Desktop.runtimeconfig.json"), program];

    /// <summary>A headless device that reads assets on workers and writes its log to a file, as the game does.</summary>
    public static Device Device()
    {
        var device = new Device { LoadsInBackground = true };
        device.Log.Copy = new Desktop.LogFile(device.DataFolder, TextWriter.Null);
        return device;
    }

    public static void BuildGame() => RunScript("./run.sh --version");

    public static void InstallDesktop() =>
        RunScript("source scripts/prerequisites.sh && install_missing ${GAME_PACKAGES[@]} ${TEST_PACKAGES[@]}");

    /// <returns>The command that starts it.</returns>
    public static string[] BuildEmptyWindow()
    {
        RunScript("dotnet publish tools/EmptyWindow -c Release -o artifacts/empty-window -v quiet --disable-build-servers");
        return LikeTheGame(Path.Combine(sArtifacts, "empty-window", "Vyx.EmptyWindow.dll"));
    }

    private static void RunScript(string script)
    {
        var start = new ProcessStartInfo("bash", ["-c", script]) { WorkingDirectory = Repository.Root };
        start.RedirectStandardOutput = true;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{script} failed:\n{output}");
        }
    }
}
