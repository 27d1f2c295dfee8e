/*
 * Turns what happens in the fixture's scene into lines on standard output, which the desktop tests
 * wait for. OnCreate wires the buttons and the text field and clones the list rows; after that the
 * engine's callbacks report back presses, frames and the quit. The wording of the lines is a
 * contract with those tests, which match them by their beginnings.
 */
namespace Vyx.Desktop.Fixture;

/// <summary>Fills the fixture's list, and prints a line for everything that the player does.</summary>
public sealed class Reporter : Component
{
    private const int Rows = 1000;
    /// <summary>
    /// The characters &amp;, $( ) and ; would be taken apart by a shell, so the address arrives
    /// whole only if it is passed on as a plain argument.
    /// </summary>
    private const string AwkwardAddress = "https://example.com/?a=1&b=$(id);c";

    protected override void OnCreate()
    {
        var application = Application.Current;
        application.RunInBackground = false;
        // Without the variable the parse fails and the application keeps its own frame rate.
        if (int.TryParse(Environment.GetEnvironmentVariable("FIXTURE_FRAME_RATE"), out var frameRate))
        {
            application.TargetFrameRate = frameRate;
        }

        var field = Owner.RequireChild("Field").RequireComponent<InputField>();
        field.ValueChanged += text => Console.WriteLine($"text {text}");
        OnClick("Hello", () => Console.WriteLine("hello"));
        // A second handler on the same button: one click both prints and schedules a notification.
        OnClick("Hello", ScheduleNotification);
        OnClick("Link", () => application.OpenUrl(AwkwardAddress));
        OnClick("Server", () => Console.WriteLine($"server {application.Host.Settings["ApiUrl"]}"));
        OnClick("Music", GetComponent<AudioSource>()!.Play);

        var prototype = Owner.RequireChild("List/Rows/Row");
        foreach (var number in Enumerable.Range(1, Rows))
        {
            var row = prototype.Clone(prototype.Parent);
            row.RequireChild("Text").RequireComponent<Label>().Text = $"第{number}階　<color=#00ffff>塔の回廊</color>";
            row.RequireComponent<Button>().Clicked += () => Console.WriteLine($"row {number}");
        }

        // Hidden only after the cloning, so the list shows rows 1 to 1000 without the template.
        prototype.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (Application.Current.Input.WasBackReleased)
        {
            Console.WriteLine("back");
        }
    }

    protected override void OnEndOfFrame()
    {
        // Prints at frames 1, 7, 13 and so on, so the first line comes with the first frame.
        if (Time.FrameCount % 6 == 1)
        {
            Console.WriteLine($"frame {Time.FrameCount}");
        }
    }

    protected override void OnQuit() => Console.WriteLine("quit");

    private static void ScheduleNotification()
    {
        var notifications = Application.Current.Notifications;
        notifications.RegisterChannel(new("fixture", "Fixture", "", NotificationImportance.Default));
        // Due three seconds after the click, which leaves a test time to minimise the window
        // first.
        notifications.Send(new("fixture", "hello", "", Time.Now.AddSeconds(3)));
    }

    private void OnClick(string button, Action action) => Owner.RequireChild(button).RequireComponent<Button>().Clicked += action;
}
