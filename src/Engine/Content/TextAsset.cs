namespace Vyx.Engine;

/// <summary>A data file, for its user to parse.</summary>
public sealed record TextAsset(string Text);
