/*
 * Defines the calls for treasure boxes: list them, place one, open it, open it early for jewels,
 * shorten its time and expand the slots. Placing names a box by item id alone, while the calls for
 * a placed box send its uuid as well. Normal and early opening have separate paths, so the sender
 * must know which of them applies.
 */
using Core.Network;
using Middleware.Network;

namespace Game.PlayerData;

public sealed class GetTreasureListRequest() : ApiRequest("item/treasures/");

/// <summary>Places a box in a free slot, where it starts to unlock.</summary>
public sealed class RegisterTreasureRequest(RegisterTreasureRequest.UploadData? uploadData = null)
    : ApiRequest<RegisterTreasureRequest.UploadData>("item/treasures/register/", uploadData)
{
    public sealed class UploadData : IJsonFormatter
    {
        /// <summary>
        /// The kind of box, for example 10004 for ItemType.SilverTreasure.
        /// </summary>
        public int ItemId { get; set; }

        public string ToJsonString() => JsonWriter.Object(("item_id", ItemId));
    }
}

public sealed class TreasureOpenRequest(TreasureOpenRequest.UploadData? uploadData = null)
    : ApiRequest<TreasureOpenRequest.UploadData>("item/treasures/open/", uploadData)
{
    public sealed class UploadData : IJsonFormatter
    {
        public int ItemId { get; set; }

        /// <summary>
        /// Tells two placed boxes of the same kind apart, which the item id can't.
        /// </summary>
        public string Uuid { get; set; } = "";

        public string ToJsonString() => JsonWriter.Object(("item_id", ItemId), ("uuid", Uuid));
    }
}

/// <summary>Opens a locked box for the jewels that the player was shown.</summary>
public sealed class TreasureOpenNowRequest(TreasureOpenNowRequest.UploadData? uploadData = null)
    : ApiRequest<TreasureOpenNowRequest.UploadData>("item/treasures/open_hc/", uploadData)
{
    public sealed class UploadData : IJsonFormatter
    {
        public int ItemId { get; set; }

        public string Uuid { get; set; } = "";

        /// <summary>
        /// Must be the price the player saw, so pass on the displayed number instead of working it
        /// out again.
        /// </summary>
        public int Hc { get; set; }

        public string ToJsonString() => JsonWriter.Object(("item_id", ItemId), ("uuid", Uuid), ("hc", Hc));
    }
}

/// <summary>
/// Sends the same two fields as TreasureOpenRequest; the path alone makes it shorten the time.
/// </summary>
public sealed class TreasureShortenTimeRequest(TreasureShortenTimeRequest.UploadData? uploadData = null)
    : ApiRequest<TreasureShortenTimeRequest.UploadData>("item/treasures/shorten_time/", uploadData)
{
    public sealed class UploadData : IJsonFormatter
    {
        public int ItemId { get; set; }

        public string Uuid { get; set; } = "";

        public string ToJsonString() => JsonWriter.Object(("item_id", ItemId), ("uuid", Uuid));
    }
}

public sealed class TreasureExpandSlotRequest() : ApiRequest("item/treasures/expand_slot/");
