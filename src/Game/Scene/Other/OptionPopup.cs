/*
 * Ties three toggles to the notification and sound managers, which hold the actual settings.
 * Initialize subscribes to the toggles, Open copies the managers' state into them, and a switch by
 * the player goes the other way through OnSwitched. Both directions end in UpdateData, which moves
 * the knobs to match.
 */
using Core.NotificationSystem;
using Core.ResourceSystem;
using Core.SoundSystem;

namespace Game.Scene.Other;

/// <summary>The switches for notifications, music and effects. Each acts at once, and its owner stores it.</summary>
public sealed class OptionPopup(SceneObject root) : PopupWidgetBase(root)
{
    /// <summary>
    /// Distance from the centre: the knob sits at x = 30 when on and at x = -30 when off.
    /// </summary>
    private const float KnobTravel = 30;

    private readonly ToggleWidget mToggleNotification = FindDeep<ToggleWidget>("Toggle_Notification", root);
    private readonly ToggleWidget mToggleBgm = FindDeep<ToggleWidget>("Toggle_BGM", root);
    private readonly ToggleWidget mToggleSe = FindDeep<ToggleWidget>("Toggle_SE", root);
    private readonly ImageWidget mImageNotification = FindDeep<ImageWidget>("Image_Notification", root);
    private readonly ImageWidget mImageBgm = FindDeep<ImageWidget>("Image_BGM", root);
    private readonly ImageWidget mImageSe = FindDeep<ImageWidget>("Image_SE", root);

    public static ReadOnlyResourceRequest<OptionPopup> CreateAsync() =>
        UiWidgetExtensions.CreatePopupAsync("Popup_Option", root => new OptionPopup(root));

    public override void Initialize()
    {
        OnSwitched(mToggleNotification, isOn => NotificationManager.Instance.IsEnabled = isOn);
        // The toggle means "on" but the manager stores "mute", so the value is inverted here and
        // again in Open. The two must stay opposite, or the popup would show the reverse of the
        // setting.
        OnSwitched(mToggleBgm, isOn => SoundManager.Instance.IsBgmMute = !isOn);
        OnSwitched(mToggleSe, isOn => SoundManager.Instance.IsSfxMute = !isOn);
    }

    public override void Open()
    {
        base.Open();
        // Should an assignment raise the change event, the handler only stores the value just
        // read, so opening changes no setting.
        mToggleNotification.IsOn = NotificationManager.Instance.IsEnabled;
        mToggleBgm.IsOn = !SoundManager.Instance.IsBgmMute;
        mToggleSe.IsOn = !SoundManager.Instance.IsSfxMute;
        // Called explicitly, as a toggle that already had the right value need not raise an event
        // that would place its knob.
        UpdateData();
    }

    private static void PlaceKnob(ImageWidget knob, ToggleWidget toggle) =>
        knob.TransformInstance.AnchoredPosition = new Vector2(toggle.IsOn ? KnobTravel : -KnobTravel, 0);

    private void OnSwitched(ToggleWidget toggle, Action<bool> store) => toggle.OnValueChangedEvent += _ =>
    {
        store(toggle.IsOn);
        UpdateData();
    };

    private void UpdateData()
    {
        PlaceKnob(mImageNotification, mToggleNotification);
        PlaceKnob(mImageBgm, mToggleBgm);
        PlaceKnob(mImageSe, mToggleSe);
    }
}
