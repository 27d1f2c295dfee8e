/*
 * Passes each message with its level to the log of the current application's host, so
 * Application.Current must be set before the first call.
 */
namespace Vyx.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The application's log. Lines may carry the same markup as labels.</summary>
public static class EngineLog
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>
    /// The text of ToString includes the stack trace and inner exceptions.
    /// </summary>
    public static void Exception(Exception exception) => Error(exception.ToString());

    private static void Write(LogLevel level, string message) => Application.Current.Host.Log.Write(level, message);
}
