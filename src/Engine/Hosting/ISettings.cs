namespace Vyx.Engine;

/// <summary>Values that differ between deployments: addresses, placement ids and keys.</summary>
public interface ISettings
{
    /// <summary>The value, or an empty text for a name that is not set.</summary>
    string this[string name] { get; }
}
