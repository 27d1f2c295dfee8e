/*
 * Offers the ways out of a lost run through a confirm popup that is loaded in advance. Each way
 * sends its own BattleFinishedRequest and finishes the run only once that is answered.
 */
using Game.PlayerData;
using Game.Scene;

namespace Game.Battle;

/// <summary>The choice after a defeat: keep the loot for an advert, or give it up.</summary>
public sealed class LoseWidget : StateBanner<BattleState_Lose>
{
    private readonly RunLoot mLoot;
    /// <summary>
    /// Null until the popup has loaded; a tap on the lose button before then does nothing.
    /// </summary>
    private LosePlayAdsConfirmPopup? mLosePlayAdsConfirmPopup;

    public LoseWidget(GroupWidget root, RunLoot loot)
        : base(root)
    {
        mLoot = loot;
        FindDeep<ButtonWidget>("Button_Lose", root).OnClickedEvent += _ => mLosePlayAdsConfirmPopup?.Open();
        LosePlayAdsConfirmPopup.CreateAsync().OnReady(popup =>
        {
            mLosePlayAdsConfirmPopup = popup;
            popup.OnOkButtonClickedEvent += _ => RewardedVideo.Play(KeepLoot);
            popup.OnCancelButtonClickedEvent += _ => GiveUp();
            // Closing the item check brings this popup back, so the choice is still to be made.
            popup.OnButtonItemCheckClickedEvent += _ => mLoot.Show(popup.Open);
        });
    }

    private void KeepLoot() =>
        new BattleFinishedRequest(new() { IsWin = false, IsViewAd = true }).Send(_ => mLoot.Show(mManager.Finish));

    private void GiveUp() => new BattleFinishedRequest(new() { IsWin = false, IsViewAd = false }).Send(_ => mManager.Finish());
}
