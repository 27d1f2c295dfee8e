/*
 * Totals the current step's rewards by kind on entry and adds them to the counters in BattleData,
 * whose setters tell the listeners. It sets no next state itself.
 */
using Game.PlayerData;

namespace Game.Battle;

/// <summary>Adds the step's rewards to the run's counters.</summary>
public sealed class BattleState_ItemDrop : BattleStateBase
{
    public override void OnEnter(BattleManager owner)
    {
        base.OnEnter(owner);
        var found = Number.Of(Data.CurrentFloorStep.RewardList);
        Data.Money += found.money;
        Data.ItemNumber += found.item;
        Data.SilverTreasureNumber += found.silver;
        Data.GoldTreasureNumber += found.gold;
        Data.RedTreasureNumber += found.red;
        // Comes after the three colours, so listeners to this change read colour counts that are
        // up to date. Two silver and one red box raise it once, by 3.
        Data.TreasureNumber += found.silver + found.gold + found.red;
    }

    private readonly record struct Number(int money, int silver, int gold, int red, int item)
    {
        public static Number Of(List<Reward> rewards)
        {
            return new Number(
                money: Sum(ItemType.Money),
                silver: Sum(ItemType.SilverTreasure),
                gold: Sum(ItemType.GoldTreasure),
                red: Sum(ItemType.RedTreasure),
                item: rewards.Where(reward => reward.IsItem).Sum(reward => reward.Quantity));

            // Adds quantities, not entries; a kind that is absent gives 0.
            int Sum(ItemType type) => rewards.Where(reward => reward.Id == (int)type).Sum(reward => reward.Quantity);
        }
    }
}
