/*
 * Ties one account to the transaction that loaded it and gives the rule classes a common way to
 * reach both. The account is fetched once, on construction, while the rule objects are made anew
 * at each access, so a change lasts only if it is written to the Account or the tables. Receive
 * spreads mixed rewards over these objects, and ReceiveStartingKit fills a new account through
 * them.
 */
using Vyx.Server.Storage;
using Vyx.Server.World;

namespace Vyx.Server.Rules;

/// <summary>One account during one transaction, with the rules that apply to it.</summary>
public sealed class Player(Transaction transaction, long id)
{
    public long Id => id;

    /// <summary>Changes to it are saved when the transaction commits.</summary>
    public Account Account { get; } = transaction.Tables.Accounts.Get(id);

    public Transaction Transaction => transaction;

    public GameWorld World => transaction.World;

    public Wallet Wallet => new(Account);

    public Roster Roster => new(this);

    public Inventory Inventory => new(this);

    public Spellbook Spellbook => new(this);

    public Formations Formations => new(this);

    public Shop Shop => new(this);

    public Vault Vault => new(this);

    public Altar Altar => new(this);

    public Expedition Expedition => new(this);

    public void Receive(IEnumerable<Reward> rewards)
    {
        foreach (var (itemId, quantity) in rewards)
        {
            if (itemId == Reward.UniId)
            {
                Wallet.EarnUni(quantity);
            }
            else if (itemId == Reward.JewelId)
            {
                Wallet.EarnJewels(quantity);
            }
            else if (World.FindBox(itemId) is not null)
            {
                Vault.Add(itemId, quantity);
            }
            else
            {
                // Whatever is neither a currency nor a known box is taken for equipment.
                Inventory.Add(itemId, quantity);
            }
        }
    }

    /// <summary>
    /// Version 7 begins with the creation time in milliseconds, so later ids generally sort after
    /// earlier ones.
    /// </summary>
    internal static string NewUuid() => Guid.CreateVersion7().ToString();

    internal void ReceiveStartingKit()
    {
        var kit = World.Economy.Start;
        Wallet.EarnUni(kit.Uni);
        Wallet.EarnJewels(kit.Jewels);
        // A slot names its hero or skill by Uuid, which exists only once Recruit or Add has run,
        // so both are called while the slots are built. Neither charges anything.
        Formations.SetTeam([.. kit.Team.Select(member => new FormationSlot(Roster.Recruit(member.Hero).Uuid, member.IsFront))]);
        Formations.SetSkills([.. kit.PlayerSkills.Select(skillId => new FormationSlot(Spellbook.Add(skillId).Uuid))]);
    }
}
