namespace Vyx.Server.World;

/// <param name="DictionaryRanks">How many different pieces each rank takes, from rank 1 up.</param>
public sealed record Economy(
    StartingKit Start, IReadOnlyList<Grade> Rarities, IReadOnlyList<int> DictionaryRanks, VaultTerms Vault)
{
    public Grade GradeOf(Equipment equipment) => Rarities[equipment.Rarity - 1];
}

public sealed record StartingKit(int Uni, int Jewels, IReadOnlyList<StartingHero> Team, IReadOnlyList<int> PlayerSkills);

public sealed record StartingHero(int Hero, bool IsFront);

/// <summary>What every piece of one rarity is worth.</summary>
/// <param name="Proofs">Granted for finding such a piece for the first time.</param>
/// <param name="Offer">Null when the shop never sells the rarity.</param>
public sealed record Grade(int Rarity, int SellUni, int Proofs, Offer? Offer = null);

/// <param name="FromFloor">The floor that must have been cleared.</param>
public sealed record Offer(int Uni, int FromFloor);

/// <param name="SlotJewels">The price of each further slot, in order.</param>
/// <param name="MinutesPerJewel">How much waiting one jewel skips.</param>
public sealed record VaultTerms(
    int FirstSlots, IReadOnlyList<int> SlotJewels, int MinutesPerJewel, int AdvertMinutes, IReadOnlyList<Box> Boxes);

/// <param name="Weight">Its odds among the boxes that drop.</param>
/// <param name="UniFinds">Its Uni, in finds of the player's highest floor.</param>
/// <param name="FloorsAhead">Its pieces are drawn as if found this far above that floor.</param>
public sealed record Box(
    int Id, string Name, int Minutes, int Weight, int UniFinds, Interval Jewels, int Pieces, int FloorsAhead);
