using Core.Network;
using Middleware.Network;

namespace Game.PlayerData;

/// <summary>The summary of the player that the header and the home screen show, as the server last gave it.</summary>
public sealed class PlayerInformation
{
    public event Action<PlayerInformation>? OnInformationUpdatedEvent;

    /// <summary>The server knows no names, so this is always empty.</summary>
    public string Name => "";

    public int UniCount { get; private set; }

    public int HcCount { get; private set; }

    public int ProofCount { get; private set; }

    public int RankingLevel { get; private set; }

    public string HomeComment { get; private set; } = "";

    public string HomeCharacterName { get; private set; } = "";

    public int HomeCharacterId { get; private set; }

    /// <summary>A treasure box is ready to be opened.</summary>
    public bool HasOpenTreasure { get; private set; }

    /// <summary>Asks the server and returns at once. Every call sends a request of its own.</summary>
    public void Update() => new GetPlayerInfomationRequest().Send(OnReply);

    private void OnReply(JsonNode data)
    {
        // Everything is read before anything is stored, so that a malformed reply changes nothing.
        var currencies = data["user"]["parameter"];
        var honours = data["user"]["extra_parameter"];
        var character = data["item"];
        var (uni, hc) = (currencies["game_currency_soft"].Int, currencies["game_currency_hard"].Int);
        var (proofs, rank) = (honours["proof"].Int, honours["dict_rank"].Int);
        var (id, name, comment) = (character["id"].Int, character["name"].Text, character["home_serif"].Text);
        var hasOpenTreasure = data["has_open_treasure"].Bool;

        (UniCount, HcCount, ProofCount, RankingLevel) = (uni, hc, proofs, rank);
        (HomeCharacterId, HomeCharacterName, HomeComment) = (id, name, comment);
        HasOpenTreasure = hasOpenTreasure;
        OnInformationUpdatedEvent?.Invoke(this);
    }

    public sealed class GetPlayerInfomationRequest() : ApiRequest("home/");
}
