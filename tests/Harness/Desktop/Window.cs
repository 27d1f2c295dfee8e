using SkiaSharp;

namespace Vyx.Harness.Desktop;

/// <summary>The game's window as a user has it: real mouse and key events in, real pixels out. Points are the screen's.</summary>
public sealed class Window
{
    private readonly Machine mMachine;
    private readonly string mId;

    /// <summary>Waits for the window to appear.</summary>
    public Window(Machine machine)
    {
        mMachine = machine;

        // A search fails if a window that it lists is gone before it is looked at, as the short-lived hidden ones of the
        // game's start are. The next search does not list it.
        string[]? found = null;
        machine.WaitUntil(
            () => (found = machine.TryRun(["xdotool", "search", "--onlyvisible", "--name", "^Vyx$"], out _)) is [_],
            what: "one window named Vyx");
        mId = found![0];
        Send($"windowactivate --sync {mId}");
    }

    public Vector2 Size => Pair(Send($"getwindowgeometry --shell {mId}"), "WIDTH", "HEIGHT");

    /// <summary>Where the window's inside begins. Only the pointer tells that whatever the frame, so it is moved.</summary>
    public Vector2 FindOrigin() => Pair(Send($"mousemove --window {mId} 0 0 getmouselocation --shell"), "X", "Y");

    public void Hover(Vector2 point) => Send(MoveTo(point));

    /// <summary>Puts the button down and leaves it so.</summary>
    public void Hold(Vector2 point) => Send($"{MoveTo(point)} mousedown 1");

    /// <summary>Lets the button go, and returns without waiting for that.</summary>
    public void BeginRelease() => mMachine.Start("xdotool", "mouseup", "1");

    public void Click(Vector2 point, int button = 1) => Send($"{MoveTo(point)} click {button}");

    public void TurnWheelDown(Vector2 point, int notches) => Send($"{MoveTo(point)} click --repeat {notches} --delay 10 5");

    public void Drag(Vector2 from, Vector2 to) => Send($"{MoveTo(from)} mousedown 1 {MoveTo(to)} mouseup 1");

    public void Press(string keys) => Send($"key {keys}");

    public void Resize(int width, int height) => Send($"windowsize --sync {mId} {width} {height} windowmove {mId} 0 0");

    public void Minimise() => Send($"windowminimize --sync {mId}");

    public void Restore() => Send($"windowactivate --sync {mId}");

    /// <summary>Asks the window manager to close the window, as its close button does.</summary>
    public void Close() => mMachine.Run("wmctrl", "-i", "-c", mId);

    /// <summary>The colours in a part of the screen, which may reach into the bars beside it.</summary>
    public HashSet<SKColor> ColorsIn(Rect part)
    {
        var origin = FindOrigin();
        var (from, to) = (origin + InWindow(part.Position), origin + InWindow(part.Position + part.Size));
        var columns = Enumerable.Range((int)from.X, (int)(to.X - from.X));
        var rows = Enumerable.Range((int)from.Y, (int)(to.Y - from.Y));
        return [.. rows.SelectMany(y => columns.Select(x => mMachine.Framebuffer[x, y]))];
    }

    private static Vector2 Pair(string[] lines, string first, string second)
    {
        var values = lines.Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => float.Parse(pair[1]));
        return new Vector2(values[first], values[second]);
    }

    private Vector2 InWindow(Vector2 point)
    {
        var size = Size;
        var scale = Math.Min(size.X / Screen.Width, size.Y / Screen.Height);
        return Vector2.Round((size / 2) + ((point - (Screen.Size / 2)) * scale));
    }

    private string MoveTo(Vector2 point)
    {
        var target = InWindow(point);
        return $"mousemove --window {mId} {target.X} {target.Y}";
    }

    private string[] Send(string commands) => mMachine.Run(["xdotool", .. commands.Split(' ')]);
}
