/*
 * Performs the sign-in step of the login chain: sends the device id and nonce, stores what comes
 * back in the shared ApiConfiguration, then sends the store request. The upload is built at send
 * time, so the nonce must have been stored by then.
 */
using Core.Network;

namespace Middleware.Network;

/// <summary>Trades the nonce for a token. It has succeeded only once the store request that follows it has.</summary>
public sealed class SigninRequest : LoginRequestBase<SigninRequest.UploadData, SigninRequest.DownloadData>, ISigninRequest
{
    public override string Path => "user/auth/";

    protected override UploadData CreateUploadData() => new(Configuration.DeviceId, Configuration.Nonce);

    protected override void OnReply(DownloadData reply)
    {
        // Stored before the next request is sent, because OnGenerateHttpHeaders adds the
        // Authorization header only when a token is set.
        Configuration.AuthToken = reply.Token;
        Configuration.DisplayId = reply.DisplayId;
        Configuration.IsTutorialFinished = reply.IsTutorialFinished;
        // IsSignedIn already reads true while this request runs, before the caller's callback is
        // reached.
        new GetAppStoreDataRequest(new() { DeviceType = 1 }).Send(_ => Succeed());
    }

    public sealed class UploadData(string deviceId, string nonce) : IJsonFormatter
    {
        public string DeviceId => deviceId;

        public string Nonce => nonce;

        public string ToJsonString() => JsonWriter.Object(("device_id", DeviceId), ("nonce", Nonce));
    }

    public sealed class DownloadData : IJsonParser
    {
        public string Token { get; private set; } = "";

        public string DisplayId { get; private set; } = "";

        public bool IsTutorialFinished { get; private set; }

        public void ParseJsonNode(JsonNode node)
        {
            Token = node["token"].Text;
            DisplayId = node["inquiry_number"].Text;
            IsTutorialFinished = node["is_tutorial_completed"].Bool;
        }
    }
}
