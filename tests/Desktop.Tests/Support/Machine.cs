using System.Buffers.Binary;
using SkiaSharp;

namespace Vyx.Desktop.Tests;

/// <summary>One test's own Linux machine: a home folder, no sound card and, on request, a desktop under Xvfb.</summary>
internal sealed class Machine : IDisposable
{
    private readonly Stack<Child> mChildren = new();

    public Machine()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "These tests drive X11 and send signals.");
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

    public void StartDesktop()
    {
        var server = Start([.. "Xvfb -displayfd 1 -noreset -nocursor -nolisten tcp -screen 0 1280x1067x24 -fbdir".Split(' '), Home]);
        Variables["DISPLAY"] = $":{server.Expect("")}";
        Start("openbox", "--sm-disable", "--startup", "echo ready").Expect("ready");
    }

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
        Assert.True(child.WaitForExit() == 0, $"{string.Join(' ', command)} failed: {string.Join('\n', child.Errors)}");
        return [.. child.Output];
    }

    /// <returns>The file's path.</returns>
    public string WriteFile(string name, string text)
    {
        var path = Path.Combine(Home, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }

    /// <summary>The desktop's colour at each x and y, from the X window dump in which Xvfb keeps its pixels.</summary>
    public Func<int, int, SKColor> Screenshot()
    {
        const int PaletteEntryBytes = 12;
        var dump = File.ReadAllBytes(Path.Combine(Home, "Xvfb_screen0"));
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));

        var (headerBytes, lineBytes, paletteEntries) = (Field(0), Field(12), Field(19));
        var start = headerBytes + (paletteEntries * PaletteEntryBytes);
        return (x, y) => new SKColor(BitConverter.ToUInt32(dump, start + (y * lineBytes) + (x * 4))).WithAlpha(255);
    }

    public void Dispose()
    {
        while (mChildren.TryPop(out var child))
        {
            child.Dispose();
        }

        Directory.Delete(Home, recursive: true);
    }

    private Child StartProgram(string name, string[] options) =>
        Start(["dotnet", Path.Combine(AppContext.BaseDirectory, $"{name}.dll"), .. options]);
}
