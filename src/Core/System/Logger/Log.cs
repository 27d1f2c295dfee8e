using static Core.Logger.LoggerTag;

namespace Core.Logger;

/// <summary>Writes lines that start with the time and their tags. A line is written only if one of its tags is enabled.</summary>
public static class Log
{
    private static readonly AppLocal<bool> sIsTimeStampEnabled = new(() => true);
    private static readonly AppLocal<string> sTimeStampFormat = new(() => "<b>[{0:mm:ss.fff}]</b>");

    public static bool IsTimeStampEnabled
    {
        get => sIsTimeStampEnabled.Value;
        set => sIsTimeStampEnabled.Value = value;
    }

    public static string TimeStampFormat
    {
        get => sTimeStampFormat.Value;
        set => sTimeStampFormat.Value = value;
    }

    public static LoggerTag RegisterTag(string name, Color color) => LoggerTagDictionary.RegisterTag(name, color);

    /// <summary>A colour that does not parse gives a tag without one.</summary>
    public static LoggerTag RegisterTag(string name, string htmlColor) =>
        Color.TryParse(htmlColor, out var color) ? RegisterTag(name, color) : LoggerTagDictionary.RegisterTag(name);

    /// <summary>The tag last registered under the name. An unknown name is registered without a colour.</summary>
    public static LoggerTag GetTag(string name) => LoggerTagDictionary.Find(name) ?? LoggerTagDictionary.RegisterTag(name);

    public static void DebugLog(LoggerTag tags, object? message)
    {
        if (tags.IsEnabled)
        {
            EngineLog.Info(GenerateString(tags, message));
        }
    }

    public static void DebugError(LoggerTag tags, object? message)
    {
        if (tags.IsEnabled)
        {
            EngineLog.Error(GenerateString(tags, message));
        }
    }

    /// <summary>States an assumption for the reader. It never writes anything.</summary>
    public static void DebugAssert(bool condition, LoggerTag tags, object? message)
    {
    }

    public static string GenerateString(LoggerTag tags, object? message) =>
        $"{(IsTimeStampEnabled ? string.Format(TimeStampFormat, Time.Now) : "")}{tags}{message}";
}
