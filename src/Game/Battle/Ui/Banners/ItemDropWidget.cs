/*
 * Answers the item drop state with a fresh copy of a hidden template, filled from the rewards of
 * the current step. The copy's own behaviour counts down a second, destroys the copy and moves the
 * battle on to walking.
 */
using Core.SoundSystem;
using Game.PlayerData;
using Middleware.SoundSystem;

namespace Game.Battle;

/// <summary>Shows for a second which kinds of reward a step gave, and of its boxes the rarest.</summary>
public sealed class ItemDropWidget
{
    private readonly BattleManager mManager = BattleManager.Instance;

    public ItemDropWidget(GroupWidget root)
    {
        // The group's first child has to be the banner, as it is taken by position.
        var template = root.SceneObjectInstance.Children[0];
        template.SetActive(false);
        ItemDropPrototype = template.AddComponent<PrivateBehaviour>();
        mManager.Watch<BattleState_ItemDrop>(() => Show(BattleStatus.Instance.BattleData.CurrentFloorStep.RewardList));
    }

    private PrivateBehaviour ItemDropPrototype { get; }

    private void Show(List<Reward> rewards)
    {
        var banner = ItemDropPrototype.Owner.Clone(ItemDropPrototype.Owner.Parent);
        // The component was added to the template, so the copy has one of its own to listen to.
        banner.RequireComponent<PrivateBehaviour>().OnFinishedEvent += () => mManager.CurrentState = new BattleState_Moving();
        banner.SetActive(true);

        var hasMoney = rewards.Exists(reward => reward.IsMoney);
        // Null if there is no box. The highest id counts as the rarest.
        var rarestBox = rewards.Where(reward => reward.IsTreasure).MaxBy(reward => reward.Id);
        Find<ImageWidget>("Image_Item", banner).SetActive(rewards.Exists(reward => reward.IsItem));
        Find<ImageWidget>("Image_Coin", banner).SetActive(hasMoney);
        var box = Find<MultiImageWidget>("MultiImage_Treasure", banner);
        box.SetActive(rarestBox != null);
        if (rarestBox != null)
        {
            // The sprites follow the order of the ids: SilverTreasure gives index 0, the id after
            // it index 1.
            box.SetActiveSprite(rarestBox.Id - (int)ItemType.SilverTreasure);
            SoundManager.Instance.Play(SoundId.Sfx_NewRecord);
        }
        else if (hasMoney)
        {
            SoundManager.Instance.Play(SoundId.Sfx_BattleSe_23);
        }
    }

    private sealed class PrivateBehaviour : Component
    {
        private const float Seconds = 1;

        public event Action? OnFinishedEvent;

        protected override void OnFirstFrame() => CallLater(Finish, Seconds);

        private void Finish()
        {
            Owner.Destroy();
            OnFinishedEvent?.Invoke();
        }
    }
}
