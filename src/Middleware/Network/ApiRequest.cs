using Core.Network;

namespace Middleware.Network;

/// <summary>A request whose caller reads the reply member by member.</summary>
/// <param name="uploadData">Null for one with its default values.</param>
public abstract class ApiRequest<U>(string path, U? uploadData)
    : RequestBase<U, ApiRequest<U>.DownloadData>(uploadData ?? new U())
    where U : class, IJsonFormatter, new()
{
    public override string Path => path;

    /// <summary>Subscribes a success handler, which gets the reply's "data", and sends.</summary>
    public void Send(Action<JsonNode> onSuccess)
    {
        OnSuccessEvent += reply => onSuccess(reply.JsonNode);
        Send();
    }

    public sealed class DownloadData : IJsonParser
    {
        public JsonNode JsonNode { get; private set; } = JsonNode.Empty;

        public void ParseJsonNode(JsonNode node) => JsonNode = node;
    }
}

/// <summary>Such a request whose body has no members.</summary>
public abstract class ApiRequest(string path) : ApiRequest<ApiRequest.UploadData>(path, null)
{
    public sealed class UploadData : IJsonFormatter
    {
        public string ToJsonString() => "{}";
    }
}
