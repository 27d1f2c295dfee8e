using Core.TrackingSystem;

namespace Vyx.Harness;

public sealed class AttributionRecord : AttributionSource
{
    /// <summary>The key of every connection so far.</summary>
    public List<string> Connections { get; } = [];

    public override void Connect(string apiKey) => Connections.Add(apiKey);
}
