namespace Vyx.Harness;

/// <summary>What the game logged, without markup. An error fails the player unless it was expected.</summary>
public sealed class LogRecord : ILogSink
{
    private readonly List<string> mExpected = [];
    private readonly List<string> mUnexpected = [];

    public List<(LogLevel Level, string Text)> Lines { get; } = [];

    /// <summary>Where every line goes too, as it is given.</summary>
    public ILogSink? Copy { get; set; }

    /// <summary>From now on, errors that contain this text are only recorded.</summary>
    public void ExpectError(string text) => mExpected.Add(text);

    public int Count(string text) => Lines.Count(line => line.Text.Contains(text));

    public void Write(LogLevel level, string message)
    {
        Copy?.Write(level, message);
        var text = Markup.Strip(message);
        Lines.Add((level, text));
        if (level == LogLevel.Error && !mExpected.Exists(text.Contains))
        {
            mUnexpected.Add(text);
        }
    }

    /// <summary>Reports each unexpected error once.</summary>
    public void ThrowOnUnexpectedErrors()
    {
        if (mUnexpected.Count > 0)
        {
            var errors = string.Join('\n', mUnexpected);
            mUnexpected.Clear();
            throw new PlayerException($"The game logged an error:\n{errors}");
        }
    }
}
