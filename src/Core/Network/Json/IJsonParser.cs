namespace Core.Network;

/// <summary>Download data, which fills itself from a successful reply.</summary>
public interface IJsonParser
{
    /// <summary>Throwing makes the whole reply count as unreadable.</summary>
    void ParseJsonNode(JsonNode node);
}
