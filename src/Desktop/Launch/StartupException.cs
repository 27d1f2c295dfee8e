namespace Vyx.Desktop;

/// <summary>The program cannot run here. The message is all that the user sees, so it says what to do.</summary>
internal sealed class StartupException(string message) : Exception(message.ReplaceLineEndings(" "));
