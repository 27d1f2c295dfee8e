namespace Game.Scene.TreasureBox;

/// <summary>A popup that shows a box's wait before and after an advert: the layouts' "WaitChange".</summary>
public abstract class TreasureWaitPopupBase(SceneObject root) : TreasureSlotPopupBase(root)
{
    private readonly TextWidget mTextBeforeWidget = FindDeep<TextWidget>("String_TimeBefore", root);
    private readonly TextWidget mTextAfterWidget = FindDeep<TextWidget>("String_TimeAfter", root);

    /// <summary>A wait that is already over shows as zero.</summary>
    protected void ShowWaits(TimeSpan before, TimeSpan after)
    {
        mTextBeforeWidget.Text = AtLeastZero(before).ToTimeString();
        mTextAfterWidget.Text = AtLeastZero(after).ToTimeString("#00ffff");
    }

    private static TimeSpan AtLeastZero(TimeSpan wait) => wait < TimeSpan.Zero ? TimeSpan.Zero : wait;
}
