namespace Vyx.Engine;

/// <summary>A mistake in a content file, reported with the place to mend it.</summary>
public sealed class ContentException(string file, int line, string message) : Exception($"{file}:{line}: {message}");
