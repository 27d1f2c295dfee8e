/*
 * Works on the hero list of the player's account, whose entries are changed in place and saved
 * with the transaction. Callers fetch a hero with Get, then pass that same object to Quote,
 * Enchant or Equip. Levels are paid for through the player's Wallet, and equipment is checked
 * against the world's tables before it is worn.
 */
using Vyx.Server.Storage;
using Vyx.Server.World;

namespace Vyx.Server.Rules;

/// <summary>The player's heroes: joining, levelling and what they wear.</summary>
public sealed class Roster(Player player)
{
    private List<OwnedHero> Heroes => player.Account.Heroes;

    private Balance Balance => player.World.Balance;

    public bool Has(int heroId) => Heroes.Exists(hero => hero.HeroId == heroId);

    public OwnedHero? Find(string uuid) => Heroes.Find(hero => hero.Uuid == uuid);

    public OwnedHero Get(string uuid) => Find(uuid) ?? throw Refusal.NotOwned();

    /// <summary>Nobody joins twice: a hero who is already here stays as they are.</summary>
    public OwnedHero Recruit(int heroId, int level = 1)
    {
        var hero = Heroes.Find(owned => owned.HeroId == heroId);
        if (hero is null)
        {
            // The level counts for a newcomer only; for a hero already in the list the argument is
            // ignored.
            hero = new OwnedHero { Uuid = Player.NewUuid(), HeroId = heroId, Level = level };
            Heroes.Add(hero);
        }

        return hero;
    }

    /// <summary>With everything that the hero wears.</summary>
    public Stats StatsAt(OwnedHero hero, int level) => hero.Worn.Values.Aggregate(
        player.World.Heroes[hero.HeroId].StatsAt(level), (sum, piece) => sum + player.World.Equipment[piece.ItemId].Stats);

    public LevelUp Quote(OwnedHero hero, int gain) =>
        LevelUp.Quote(hero.Level, gain, Balance.MaxHeroLevel, level => Balance.LevelCost.At(level));

    public void Enchant(OwnedHero hero, int gain)
    {
        var quote = Quote(hero, gain);
        // Paying comes before the level is set, because SpendUni throws when the balance is too
        // small and the hero must then stay as they were.
        player.Wallet.SpendUni(quote.Cost);
        hero.Level = quote.Level;
    }

    /// <summary>
    /// Searches the slots of the whole roster, which is how Equip keeps a piece from being worn by
    /// two heroes.
    /// </summary>
    public OwnedHero? WearerOf(Piece piece) => Heroes.Find(hero => hero.Worn.ContainsValue(piece));

    /// <param name="piece">Null empties the slot.</param>
    public void Equip(OwnedHero hero, EquipmentKind slot, Piece? piece)
    {
        // An undefined slot is refused even when it would only be emptied, and a piece fits only
        // the slot of its own kind.
        if (!Enum.IsDefined(slot) || (piece is not null && player.World.Equipment[piece.Value.ItemId].Kind != slot))
        {
            throw new Refusal("wrong_slot", "その枠には装備できません。");
        }

        if (piece is null)
        {
            hero.Worn.Remove(slot);
        }
        else if (WearerOf(piece.Value) is { } wearer && wearer != hero)
        {
            // Heroes are compared by reference, so putting a piece on the hero who already wears
            // it passes and just sets the slot again.
            throw new Refusal("piece_worn", "ほかの英雄が装備しています。");
        }
        else
        {
            hero.Worn[slot] = piece.Value;
        }
    }
}
