namespace Vyx.Server.World;

/// <param name="Id">Also its picture: 400NN for an ordinary enemy, 500NN for a boss.</param>
/// <param name="Stats">As they would be on floor 1, so that all enemies compare directly.</param>
public sealed record Enemy(int Id, string Name, int UnitType, bool IsFront, Stats Stats, IReadOnlyList<int> Skills)
{
    public bool IsBoss => Id >= 50000;
}
