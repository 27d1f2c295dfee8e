/*
 * Implements the tracking back end on top of AttributionClient. Initialize creates a receiver that
 * survives scene loads, connects with the configured key and requests the deep link. The answer
 * reaches the receiver in the next frame, and Reset or Finish destroys the receiver's object.
 */
using Core.Engine;

namespace Core.TrackingSystem;

internal interface ITrackingManagerInternal
{
    void Initialize();

    void Reset();

    void Finish();
}

/// <summary>Connects, asks for the install's deferred deep link, and only logs the answer.</summary>
internal sealed class TrackingManagerInternal_Attribution : ITrackingManagerInternal
{
    private PrivateBehaviour? mReceiver;

    public string ApiKey { get; private set; } = "";

    public void Initialize()
    {
        // Initialisations may overlap, and a reset takes down only one receiver.
        Reset();
        mReceiver = PersistentObject.Create<PrivateBehaviour>("AttributionEventReciever");
        ApiKey = Config.Instance.ApiKey;

        var client = new AttributionClient(ApiKey);
        client.Connect();
        // A Reset does not withdraw this posted callback, which needs only its argument and the
        // static table.
        client.RequestDeferredDeepLink(mReceiver.DeferredDeeplinkCallback);
    }

    public void Reset()
    {
        // Destroys the whole root object made for the receiver, not just the component.
        mReceiver?.Owner.Destroy();
        mReceiver = null;
    }

    public void Finish() => Reset();

    private sealed class PrivateBehaviour : Component
    {
        /// <summary>
        /// The order here is the order of the log lines, whatever the order in the data.
        /// </summary>
        private static readonly (string Key, string Label)[] sLoggedKeys =
        [
            (DeepLinkKeys.WasClicked, "Clicked"),
            (DeepLinkKeys.IsFirstLaunch, "First launch"),
            (DeepLinkKeys.AdNetwork, "Ad network"),
            (DeepLinkKeys.CampaignId, "Campaign id"),
            (DeepLinkKeys.AdvertisingId, "Advertising id"),
            (DeepLinkKeys.Address, "Deep link"),
        ];

        public void DeferredDeeplinkCallback(IReadOnlyDictionary<string, string> data)
        {
            foreach (var (key, label) in sLoggedKeys)
            {
                // A key missing from the answer is skipped, so an empty answer logs nothing.
                if (data.TryGetValue(key, out var value))
                {
                    EngineLog.Info($"===> DeferredDeeplinkCallback ---> {label}: {value}");
                }
            }
        }
    }
}
