/*
 * Holds the log tag that ApiClient passes with each debug line it writes.
 */
using Core.Logger;

namespace Core.Network;

internal static class Tag
{
    private static readonly AppLocal<LoggerTag> sApiClient = new(() => Log.RegisterTag("ApiClient", new Color(0, 0, 1)));

    public static LoggerTag ApiClient => sApiClient.Value;
}
