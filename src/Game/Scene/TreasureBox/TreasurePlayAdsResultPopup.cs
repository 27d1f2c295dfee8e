using Core.ResourceSystem;
using Core.SoundSystem;
using Middleware.SoundSystem;

namespace Game.Scene.TreasureBox;

/// <summary>Shows what an advert has taken off the wait.</summary>
public sealed class TreasurePlayAdsResultPopup(SceneObject root) : TreasureWaitPopupBase(root)
{
    public static ReadOnlyResourceRequest<TreasurePlayAdsResultPopup> CreateAsync() =>
        UiWidgetExtensions.CreatePopupAsync("Popup_TresurePlayAdsResult", root => new TreasurePlayAdsResultPopup(root));

    /// <summary>Takes the moments at which the box was to unlock, and now will.</summary>
    public void Open(DateTimeOffset before, DateTimeOffset after)
    {
        Open();
        SoundManager.Instance.Play(SoundId.Sfx_StepUp_1);
        var now = Time.Now;
        ShowWaits(before - now, after - now);
    }
}
