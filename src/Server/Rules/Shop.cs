/*
 * Lists what this player can buy now and sells only from those lists. Buy and Summon look the
 * requested id up in Wares or Summons, so the conditions for showing an offer also decide whether
 * it can be bought. The price is then paid through the Wallet, and only after that is the piece or
 * hero added.
 */
using Vyx.Server.World;

namespace Vyx.Server.Rules;

/// <summary>Equipment for Uni and heroes for jewels.</summary>
public sealed class Shop(Player player)
{
    /// <summary>The best first. The range grows as the player climbs.</summary>
    public IEnumerable<(Equipment Equipment, int Price)> Wares =>
        from equipment in player.World.Equipment.Values
        let offer = player.World.Economy.GradeOf(equipment).Offer
        where offer is not null && offer.FromFloor <= player.Account.HighestFloor
        orderby equipment.Rarity descending
        select (equipment, offer.Uni);

    /// <summary>Those who have not joined yet.</summary>
    public IEnumerable<(Hero Hero, int Price)> Summons =>
        from hero in player.World.Heroes.Values
        where hero.SummonJewels is not null && !player.Roster.Has(hero.Id)
        select (hero, hero.SummonJewels.GetValueOrDefault());

    public void Buy(int equipmentId)
    {
        player.Wallet.SpendUni(PriceOf(Wares.Where(ware => ware.Equipment.Id == equipmentId).Select(ware => ware.Price)));
        player.Inventory.Add(equipmentId);
    }

    public void Summon(int heroId)
    {
        // Summons leaves out heroes already on the roster, so a second summon is refused before
        // any jewels are spent; Recruit alone would quietly return the existing hero.
        player.Wallet.SpendJewels(PriceOf(Summons.Where(summon => summon.Hero.Id == heroId).Select(summon => summon.Price)));
        player.Roster.Recruit(heroId);
    }

    /// <summary>
    /// Exactly one match yields its price, so [300] gives 300, while an empty list is refused
    /// instead of passing as a price of 0.
    /// </summary>
    private static int PriceOf(IEnumerable<int> matches) =>
        matches.ToArray() is [var price] ? price : throw new Refusal("not_offered", "現在は取り扱っていません。");
}
