/*
 * Defines the calls for proofs and for the season's ranking.
 */
using Core.Network;
using Middleware.Network;

namespace Game.PlayerData;

/// <summary>Collects the proofs for newly found equipment.</summary>
public sealed class NewProofRequest() : ApiRequest("headquarter/");

public sealed class GetRankingRequest(GetRankingRequest.UploadData? uploadData = null)
    : ApiRequest<GetRankingRequest.UploadData>("season/", uploadData)
{
    public sealed class UploadData : IJsonFormatter
    {
        /// <summary>
        /// Has no setter, so each ranking request sends a limit of 30.
        /// </summary>
        public int Limit => 30;

        public string ToJsonString() => JsonWriter.Object(("limit", Limit));
    }
}
