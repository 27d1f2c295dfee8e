using Core.Network;

namespace Middleware.Network;

/// <summary>The last step of the login chain. Nothing reads its reply.</summary>
public sealed class GetAppStoreDataRequest(GetAppStoreDataRequest.UploadData? uploadData = null)
    : ApiRequest<GetAppStoreDataRequest.UploadData>("shop/pre/", uploadData)
{
    public sealed class UploadData : IJsonFormatter
    {
        public int DeviceType { get; set; }

        public string ToJsonString() => JsonWriter.Object(("device_type", DeviceType));
    }
}
