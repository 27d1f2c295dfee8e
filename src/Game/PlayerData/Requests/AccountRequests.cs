/*
 * Defines the two calls of an account move: one asks for a code and number, the other sends them
 * back with the id of the device that takes over. Each UploadData names its JSON fields by hand,
 * so a new property is sent only once ToJsonString lists it too.
 */
using Core.Network;
using Middleware.Network;

namespace Game.PlayerData;

/// <summary>Asks for the code and number that move this device's account to another.</summary>
public sealed class DataTransferGetRequest(DataTransferGetRequest.UploadData? uploadData = null)
    : ApiRequest<DataTransferGetRequest.UploadData>("user/takeover/generate/", uploadData)
{
    /// <summary>
    /// Opts out of the login status check, since the title's popups send this request.
    /// </summary>
    public override bool IsCheckLoginStatus => false;

    public sealed class UploadData : IJsonFormatter
    {
        public string DeviceId { get; set; } = "";

        public string ToJsonString() => JsonWriter.Object(("device_id", DeviceId));
    }
}

/// <summary>Moves an account onto this device.</summary>
public sealed class DataTransferSetRequest(DataTransferSetRequest.UploadData? uploadData = null)
    : ApiRequest<DataTransferSetRequest.UploadData>("user/takeover/move/", uploadData)
{
    public override bool IsCheckLoginStatus => false;

    public sealed class UploadData : IJsonFormatter
    {
        public string DeviceId { get; set; } = "";

        public string Code { get; set; } = "";

        /// <summary>
        /// SetDataTransferCodePopup parses this from typed text, so "0042" arrives here as 42.
        /// </summary>
        public int AuthNumber { get; set; }

        public string ToJsonString() => JsonWriter.Object(("device_id", DeviceId), ("code", Code), ("auth_number", AuthNumber));
    }
}
