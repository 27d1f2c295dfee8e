/*
 * Supplies the tag under which CustomCoroutine logs a failed routine's exception and traces.
 */
using Core.Logger;

namespace Core.CoroutineSystem;

internal static class LogTag
{
    private static readonly AppLocal<LoggerTag> sCustomCoroutine = new(() => Log.RegisterTag("CustomCoroutine", "purple"));

    public static LoggerTag CustomCoroutine => sCustomCoroutine.Value;
}
