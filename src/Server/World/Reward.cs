namespace Vyx.Server.World;

/// <summary>An amount of Uni or jewels, a treasure box or a piece of equipment.</summary>
public sealed record Reward(int ItemId, int Quantity)
{
    public const int UniId = 10002;
    public const int JewelId = 10003;
}
