using System.Text.RegularExpressions;

namespace Vyx.Lab.Kill;

/// <summary>
/// What the client wrote down during one launch. The file is not buffered, and a reply is noted before any screen sees it,
/// so every change that the player was shown counts as answered here.
/// </summary>
internal sealed class GameLog
{
    private readonly string mText;

    public GameLog(string dataFolder)
    {
        mText = File.Exists(FileIn(dataFolder)) ? File.ReadAllText(FileIn(dataFolder)) : "";
        Answered = Matches(@"Receive Response: (\S+/)\n");
        Sent = Matches(@"Send Request: (\S+/)\n");
        Unanswered = [.. Sent.Skip(Answered.Count)];
    }

    /// <summary>The paths of all the requests, answered or not, in order.</summary>
    public List<string> Sent { get; }

    /// <summary>The paths of the requests that succeeded, in order.</summary>
    public List<string> Answered { get; }

    /// <summary>Requests go one at a time, so these are the last ones sent.</summary>
    public List<string> Unanswered { get; }

    public List<string> Errors => Matches(@"(?m)^\S+ \S+ Error +(.*)");

    public int ScreensLoaded => Matches("(End Load Scene)").Count;

    public int Length => mText.Length;

    public string Ending => string.Join('\n', mText.Split('\n').TakeLast(10));

    public static string FileIn(string dataFolder) => Path.Combine(dataFolder, "vyx.log");

    private List<string> Matches(string pattern) => [.. Regex.Matches(mText, pattern).Select(match => match.Groups[1].Value)];
}
