namespace Vyx.Server;

/// <summary>The server could not start. The message is one line, fit to be shown to the user.</summary>
public sealed class ServerStartException(string message, Exception? cause = null)
    : Exception(message.ReplaceLineEndings(" "), cause);
