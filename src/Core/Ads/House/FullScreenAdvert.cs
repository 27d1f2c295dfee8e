using Core.Ui;

namespace Core.Ads.House;

/// <summary>An advert over the whole screen, until its close button or the back key ends it, or its countdown runs out.</summary>
public sealed class FullScreenAdvert : Component
{
    private double mShownAt;
    private TextWidget? mCountdown;
    private ProgressBarWidget? mProgress;

    /// <summary>Tells whether the countdown ran out.</summary>
    public event Action<bool>? OnClosedEvent;

    /// <summary>The countdown in real seconds, or 0 to wait for the player.</summary>
    [Authored]
    public float Seconds { get; set; }

    protected override void OnFirstFrame()
    {
        mShownAt = Time.UnscaledTime;
        UiWidgetUtility.FindDeep<ButtonWidget>("Button_AdClose", Owner).OnClickedEvent += _ => Dismiss();
        if (Seconds > 0)
        {
            mCountdown = UiWidgetUtility.FindDeep<TextWidget>("String_Countdown", Owner);
            mProgress = UiWidgetUtility.FindDeep<ProgressBarWidget>("ProgressBar_Countdown", Owner);
        }

        // Otherwise the screen underneath would take the key, and leave while its caller waits for the outcome.
        Application.Current.Input.CaptureBackKey(this, Dismiss);
    }

    protected override void OnUpdate()
    {
        if (Seconds <= 0)
        {
            return;
        }

        var shownFor = (float)(Time.UnscaledTime - mShownAt);
        mCountdown!.Text = $"{MathF.Ceiling(Seconds - shownFor)}";
        mProgress!.Progress = shownFor / Seconds;
        if (shownFor >= Seconds)
        {
            Close(hasRunOut: true);
        }
    }

    private void Dismiss() => Close(hasRunOut: false);

    private void Close(bool hasRunOut)
    {
        Owner.Destroy();
        OnClosedEvent?.Invoke(hasRunOut);
    }
}
