/*
 * Takes a box through its life: Add counts it as unplaced, Place moves one into a slot with an
 * unlock time, and Open or OpenNow turns it into loot. Waiting is never timed by a running clock;
 * a box is unlocked once its stored UnlocksAt is no later than the transaction's Now. Shorten
 * moves that time forward to the present at most. Both ways of opening end in Empty, which draws
 * the loot, frees the slot and gives the player the rewards.
 */
using Vyx.Server.Storage;
using Vyx.Server.World;

namespace Vyx.Server.Rules;

/// <summary>Treasure boxes: placed in a slot, waited for, opened.</summary>
public sealed class Vault(Player player)
{
    private const int SecondsPerMinute = 60;

    public int SlotCount => Terms.FirstSlots + Account.BoughtSlots;

    /// <summary>Null once every slot has been bought.</summary>
    public int? NextSlotPrice => Account.BoughtSlots < Terms.SlotJewels.Count ? Terms.SlotJewels[Account.BoughtSlots] : null;

    public bool HasUnlockedBox => Account.PlacedBoxes.Exists(IsUnlocked);

    private Account Account => player.Account;

    private VaultTerms Terms => player.World.Economy.Vault;

    private long Now => player.Transaction.Now;

    public int Unplaced(int boxId) => Account.UnplacedBoxes.GetValueOrDefault(boxId);

    public void Add(int boxId, int quantity) => Account.UnplacedBoxes[boxId] = Unplaced(boxId) + quantity;

    public PlacedBox Get(int boxId, string uuid) =>
        Account.PlacedBoxes.Find(box => box.Uuid == uuid && box.BoxId == boxId) ?? throw Refusal.NotOwned();

    /// <summary>
    /// Rounds up, so any started span costs a whole jewel: at 10 minutes per jewel, 601 seconds
    /// left give 601 / 600 and cost 2. The cast to double keeps the division from dropping the
    /// fraction first.
    /// </summary>
    public int PriceToOpen(PlacedBox box) =>
        IsUnlocked(box) ? 0 : (int)Math.Ceiling((double)(box.UnlocksAt - Now) / (Terms.MinutesPerJewel * SecondsPerMinute));

    public PlacedBox Place(int boxId)
    {
        // The count check also guarantees that the decrement below finds an entry above zero.
        if (player.World.FindBox(boxId) is not { } kind || Unplaced(boxId) == 0)
        {
            throw Refusal.NotOwned();
        }

        if (Account.PlacedBoxes.Count >= SlotCount)
        {
            throw new Refusal("no_free_slot", "空いているスロットがありません。");
        }

        var box = new PlacedBox(Player.NewUuid(), boxId, Now + kind.Minutes * SecondsPerMinute);
        // A count that reaches 0 stays in the dictionary, and Unplaced treats it like a missing
        // one.
        Account.UnplacedBoxes[boxId]--;
        Account.PlacedBoxes.Add(box);
        return box;
    }

    public IReadOnlyList<Reward> Open(PlacedBox box) =>
        IsUnlocked(box) ? Empty(box) : throw new Refusal("box_locked", "この宝箱はまだ解錠されていません。");

    /// <param name="agreedPrice">What the player was shown. The price falls with time, so they may pay less, never more.</param>
    public IReadOnlyList<Reward> OpenNow(PlacedBox box, int agreedPrice)
    {
        if (agreedPrice < 0)
        {
            throw Refusal.BadAmount();
        }

        // Worked out again at the time of opening, and this is what is charged: with 3 agreed and
        // 2 now due, the player pays 2.
        var price = PriceToOpen(box);
        if (price > agreedPrice)
        {
            throw new Refusal("price_changed", "必要なジュエルの数が変わりました。");
        }

        player.Wallet.SpendJewels(price);
        return Empty(box);
    }

    public PlacedBox Shorten(PlacedBox box)
    {
        // Never saves more than the time left, and nothing on an unlocked box. With 30 advert
        // minutes, 5000 seconds left save 1800, while 1000 left save 1000 and unlock the box now.
        var saved = Math.Clamp(box.UnlocksAt - Now, 0, Terms.AdvertMinutes * SecondsPerMinute);
        var shortened = box with { UnlocksAt = box.UnlocksAt - saved };
        // PlacedBox is an immutable record, so the list entry is replaced; the box passed in must
        // still be in the list, and callers go on with the returned one.
        Account.PlacedBoxes[Account.PlacedBoxes.IndexOf(box)] = shortened;
        return shortened;
    }

    public void BuySlot()
    {
        // The price depends on BoughtSlots, so it has to be paid before the count goes up.
        player.Wallet.SpendJewels(NextSlotPrice ?? throw new Refusal("max_slots", "これ以上スロットを拡張できません。"));
        Account.BoughtSlots++;
    }

    private bool IsUnlocked(PlacedBox box) => box.UnlocksAt <= Now;

    private IReadOnlyList<Reward> Empty(PlacedBox box)
    {
        var loot = new Loot(player.World, player.Transaction.Random);
        // HighestFloor is 0 until a floor is cleared, and loot is then drawn as for floor 1.
        var contents = loot.ContentsOf(player.World.FindBox(box.BoxId)!, Math.Max(1, Account.HighestFloor));
        Account.PlacedBoxes.Remove(box);
        player.Receive(contents);
        return contents;
    }
}
