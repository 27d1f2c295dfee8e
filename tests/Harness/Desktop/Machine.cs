using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Vyx.Harness.Desktop;

/// <summary>A Linux machine of one's own: a home folder, no sound card and, on request, a desktop under Xvfb.</summary>
public sealed class Machine : IDisposable
{
    private const int LogLinesTold = 20;

    private static readonly TimeSpan sProbePatience = TimeSpan.FromSeconds(5);

    private readonly Stack<Child> mChildren = new();
    private Framebuffer? mFramebuffer;

    public Machine()
    {
        if (!OperatingSystem.IsLinux())
        {
            // A test that ends with this prefix counts as skipped.
            throw new PlatformNotSupportedException("$XunitDynamicSkip$This drives X11 and sends signals, so it needs Linux.");
        }

        Home = Directory.CreateTempSubdirectory("vyx-desktop-").FullName;
        Variables = new()
        {
            ["XDG_DATA_HOME"] = Home,
            ["XDG_CONFIG_HOME"] = Home,
            ["DISPLAY"] = null,
            ["WAYLAND_DISPLAY"] = null,
            ["XMODIFIERS"] = null,
            ["DBUS_SESSION_BUS_ADDRESS"] = "disabled:",
            ["SDL_AUDIO_DRIVER"] = "alsa",
            ["SDL_AUDIO_ALSA_DEFAULT_PLAYBACK_DEVICE"] = "hw:31",
        };
    }

    public string Home { get; }

    /// <summary>Where the game keeps its data unless it is told otherwise.</summary>
    public string DataFolder => Path.Combine(Home, "Vyx");

    public string Log => File.ReadAllText(LogPath);

    /// <summary>The environment of the programs started from now on.</summary>
    public Dictionary<string, string?> Variables { get; }

    /// <summary>What the desktop shows, once it has been started.</summary>
    public Framebuffer Framebuffer => mFramebuffer ??= new Framebuffer(Path.Combine(Home, "Xvfb_screen0"));

    private string LogPath => Path.Combine(DataFolder, "vyx.log");

    public void StartDesktop()
    {
        var server = Start([.. "Xvfb -displayfd 1 -noreset -nocursor -nolisten tcp -screen 0 1280x1067x24 -fbdir".Split(' '), Home]);
        Variables["DISPLAY"] = $":{server.Expect("")}";
        Start("openbox", "--sm-disable", "--startup", "echo ready").Expect("ready");
    }

    /// <summary>Once the desktop has started.</summary>
    public WindowWatch WatchWindows() => new(this);

    public Child StartGame(params string[] options) => StartProgram("Vyx.Desktop", options);

    public Child StartFixture(params string[] options) => StartProgram("Vyx.Desktop.Fixture", options);

    public Child Start(params string[] command)
    {
        mChildren.Push(new Child(command, Variables, Describe));
        return mChildren.Peek();
    }

    /// <summary>Runs a command that must succeed, and returns what it printed.</summary>
    public string[] Run(params string[] command) =>
        TryRun(command, out var errors) ?? throw new PlayerException($"{string.Join(' ', command)} failed: {errors}");

    /// <returns>What the command printed, or null if it failed.</returns>
    public string[]? TryRun(string[] command, out string errors)
    {
        using var child = new Child(command, Variables, Describe);
        var hasSucceeded = child.WaitForExit() == 0;
        errors = string.Join('\n', child.Errors);
        return hasSucceeded ? [.. child.Output] : null;
    }

    /// <summary>Waits as <see cref="Wait.Until"/> does, and tells what the machine looks like if it waited in vain.</summary>
    public void WaitUntil(
        Func<bool> condition, Func<string>? evidence = null, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Wait.Until(condition, () => evidence == null ? Describe() : $"{evidence()}\n{Describe()}", what);

    /// <summary>
    /// What a wait in vain saw: whether each program still runs, the game's windows and the desktop's focus, and the end of
    /// the game's log. It only asks, and gives up on a question that takes long, so it can tell of a machine that hangs.
    /// </summary>
    public string Describe()
    {
        var lines = mChildren.Reverse().Select(child => child.State).ToList();
        if (Variables["DISPLAY"] != null)
        {
            var (focus, active) = (Probe("xdotool", "getwindowfocus"), Probe("xdotool", "getactivewindow"));
            lines.Add($"Focus on {focus.ReplaceLineEndings(" ")}, active {active.ReplaceLineEndings(" ")}");
            var windows = Probe("xdotool", "search", "--name", "^Vyx$").Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Where(id => id.All(char.IsAsciiDigit));
            lines.AddRange(windows.DefaultIfEmpty().Select(id => id == null ? "No window is named Vyx" : DescribeWindow(id)));
        }

        try
        {
            lines.Add($"The end of {LogPath}:");
            lines.AddRange(File.ReadLines(LogPath).TakeLast(LogLinesTold));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            lines.Add(error.Message);
        }

        return string.Join('\n', lines);
    }

    /// <returns>The file's path.</returns>
    public string WriteFile(string name, string text)
    {
        var path = Path.Combine(Home, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }

    public void Dispose()
    {
        while (mChildren.TryPop(out var child))
        {
            child.Dispose();
        }

        mFramebuffer?.Dispose();
        Directory.Delete(Home, recursive: true);
    }

    private string DescribeWindow(string id)
    {
        var facts = Probe("xwininfo", "-id", id).Split('\n').Select(line => line.Trim());
        var told = facts.Where(line => line.StartsWith("Map State:") || line.StartsWith("Width:") || line.StartsWith("Height:"));
        return $"Window {id} named Vyx: {string.Join(", ", told.DefaultIfEmpty(string.Join(' ', facts)))}";
    }

    /// <returns>What the command printed, or why it printed nothing.</returns>
    private string Probe(params string[] command)
    {
        try
        {
            using var probe = Process.Start(Child.Prepare(command, Variables))!;
            var (output, errors) = (probe.StandardOutput.ReadToEndAsync(), probe.StandardError.ReadToEndAsync());
            if (!probe.WaitForExit(sProbePatience))
            {
                probe.Kill();
                return $"no answer from {command[0]}";
            }

            return $"{output.Result}{errors.Result}".Trim();
        }
        catch (Win32Exception error)
        {
            return error.Message;
        }
    }

    private Child StartProgram(string name, string[] options) =>
        Start(["dotnet", Path.Combine(AppContext.BaseDirectory, $"{name}.dll"), .. options]);
}
