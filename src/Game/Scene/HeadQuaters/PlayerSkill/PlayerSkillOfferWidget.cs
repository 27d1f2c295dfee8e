using Game.PlayerData;

namespace Game.Scene.HeadQuaters;

/// <summary>A skill with its price in proofs: the layouts' "PlayerSkillOffer", or their "PlayerSkillQuote".</summary>
/// <param name="buttonName">The button that pays. Null for a quote, which has none.</param>
public abstract class PlayerSkillOfferWidget(GroupWidget root, string? buttonName) : PlayerSkillWidget(root)
{
    protected readonly ButtonWidget? mButton = buttonName != null ? FindDeep<ButtonWidget>(buttonName, root) : null;

    public override void UpdateWidget()
    {
        base.UpdateWidget();
        mButton?.Interactable = PlayerSkill != null && CanPay(PointOf(PlayerSkill));
    }

    protected virtual bool CanPay(int price) => PlayerDataManager.Instance.PlayerInformation.ProofCount >= price;
}
