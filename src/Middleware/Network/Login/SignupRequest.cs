/*
 * Performs the nonce step of the login chain: sends the device id, stores the returned nonce in
 * the shared ApiConfiguration, where SigninRequest reads it, and reports success.
 */
using Core.Network;

namespace Middleware.Network;

/// <summary>Trades the device id for a nonce.</summary>
public sealed class SignupRequest : LoginRequestBase<SignupRequest.UploadData, SignupRequest.DownloadData>, ISignupRequest
{
    public override string Path => "user/nonce/";

    protected override UploadData CreateUploadData() => new(Configuration.DeviceId);

    protected override void OnReply(DownloadData reply)
    {
        // Stored before Succeed, so that a callback which starts the sign-in finds the nonce in
        // place.
        Configuration.Nonce = reply.Nonce;
        Succeed();
    }

    public sealed class UploadData(string deviceId) : IJsonFormatter
    {
        public string DeviceId => deviceId;

        public string ToJsonString() => JsonWriter.Object(("device_id", DeviceId));
    }

    public sealed class DownloadData : IJsonParser
    {
        public string Nonce { get; private set; } = "";

        public void ParseJsonNode(JsonNode node) => Nonce = node["nonce"].Text;
    }
}
