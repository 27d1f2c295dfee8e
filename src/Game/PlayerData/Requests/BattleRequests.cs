/*
 * Defines the calls of a battle run: list the regions, start in an area, report a floor, go up and
 * leave. Calls with parameters take an UploadData whose ToJsonString names the fields; the others,
 * the tutorial pair included, pass a path alone. These classes keep no state of the run, so the
 * order of the calls is up to the sender.
 */
using Core.Network;
using Middleware.Network;

namespace Game.PlayerData;

public sealed class GetBattleListRequest() : ApiRequest("region/");

public sealed class BattleStartRequest(BattleStartRequest.UploadData? uploadData = null)
    : ApiRequest<BattleStartRequest.UploadData>("battle/start/", uploadData)
{
    public sealed class UploadData : IJsonFormatter
    {
        public long AreaId { get; set; }

        public string ToJsonString() => JsonWriter.Object(("area_id", AreaId));
    }
}

public sealed class BattleNextFloorRequest() : ApiRequest("battle/up_stair/");

/// <summary>Reports one floor's outcome.</summary>
public sealed class BattleEndRequest(BattleEndRequest.UploadData? uploadData = null)
    : ApiRequest<BattleEndRequest.UploadData>("battle/end/", uploadData)
{
    public sealed class UploadData : IJsonFormatter
    {
        /// <summary>
        /// False unless set, so a won floor has to be marked by the caller.
        /// </summary>
        public bool IsWin { get; set; }

        public string ToJsonString() => JsonWriter.Object(("is_win", IsWin));
    }
}

/// <summary>Leaves the tower, which pays out the run.</summary>
public sealed class BattleFinishedRequest(BattleFinishedRequest.UploadData? uploadData = null)
    : ApiRequest<BattleFinishedRequest.UploadData>("battle/secession/", uploadData)
{
    public sealed class UploadData : IJsonFormatter
    {
        public bool IsWin { get; set; }

        /// <summary>
        /// Goes out beside "is_win" when the run is paid out, and is false unless set.
        /// </summary>
        public bool IsViewAd { get; set; }

        public string ToJsonString() => JsonWriter.Object(("is_win", IsWin), ("is_view_ad", IsViewAd));
    }
}

public sealed class TutorialBattleStartRequest() : ApiRequest("battle/tutorial/start/");

public sealed class TutorialBattleFinishedRequest() : ApiRequest("battle/tutorial/secession/");
