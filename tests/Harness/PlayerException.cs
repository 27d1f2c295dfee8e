namespace Vyx.Harness;

/// <summary>The player could not do what was asked, or the game logged an error that nobody expected.</summary>
public sealed class PlayerException(string message) : Exception(message);
