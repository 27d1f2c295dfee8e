namespace Vyx.Harness.Desktop;

/// <summary>A Linux machine of one's own: a home folder, no sound card and, on request, a desktop under Xvfb.</summary>
public sealed class Machine : IDisposable
{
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

    public string Log => File.ReadAllText(Path.Combine(DataFolder, "vyx.log"));

    /// <summary>The environment of the programs started from now on.</summary>
    public Dictionary<string, string?> Variables { get; }

    /// <summary>What the desktop shows, once it has been started.</summary>
    public Framebuffer Framebuffer => mFramebuffer ??= new Framebuffer(Path.Combine(Home, "Xvfb_screen0"));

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
        mChildren.Push(new Child(command, Variables));
        return mChildren.Peek();
    }

    /// <summary>Runs a command that must succeed, and returns what it printed.</summary>
    public string[] Run(params string[] command)
    {
        using var child = new Child(command, Variables);
        return child.WaitForExit() == 0
            ? [.. child.Output]
            : throw new PlayerException($"{string.Join(' ', command)} failed: {string.Join('\n', child.Errors)}");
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

    private Child StartProgram(string name, string[] options) =>
        Start(["dotnet", Path.Combine(AppContext.BaseDirectory, $"{name}.dll"), .. options]);
}
