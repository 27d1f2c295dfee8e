namespace Vyx.Engine;

/// <summary>
/// Moves its first child, which hangs from the top edge, up and down by drag, inertia and wheel. An optional child
/// "ScrollBar" with a child "Thumb" shows the position and can be dragged too.
/// </summary>
public sealed class ScrollView : Clipper
{
    /// <summary>How far one notch of the wheel scrolls.</summary>
    public const float WheelStep = 96;

    private const float SpeedKeptPerSecond = 0.04f;
    private const float RestingSpeed = 8;
    private const float ShortestThumb = 56;

    private float mSpeed;
    private float mDraggedThisFrame;
    private Grip mGrip;

    private enum Grip
    {
        None,
        Content,
        Thumb,
    }

    /// <summary>How far the content is scrolled from its top.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, Range) };
    }

    /// <summary>The largest offset; 0 when all of the content is in view.</summary>
    public float Range
    {
        get
        {
            Content.Owner.GetComponent<GridLayout>()?.Arrange();
            return Math.Max(0, Content.Size.Y - Transform.Size.Y);
        }
    }

    private Transform Content => Owner.Children[0].Transform;

    private SceneObject? Bar => Owner.FindChild("ScrollBar");

    internal void BeginDrag(SceneObject grabbed) => mGrip = Bar is { } bar && grabbed.IsWithin(bar) ? Grip.Thumb : Grip.Content;

    /// <param name="distance">How far the pointer moved down.</param>
    internal void Drag(float distance)
    {
        if (mGrip == Grip.Thumb)
        {
            Offset += distance * Range / Math.Max(1, Bar!.Transform.Size.Y - ThumbHeight(Bar));
        }
        else
        {
            Offset -= distance;
            mDraggedThisFrame -= distance;
        }
    }

    internal void EndDrag() => mGrip = Grip.None;

    internal void Halt() => mSpeed = 0;

    internal void Wheel(float notchesUp)
    {
        Halt();
        Offset -= notchesUp * WheelStep;
    }

    protected internal override void OnLateUpdate()
    {
        var seconds = Time.UnscaledDeltaTime;
        if (mGrip != Grip.None && seconds > 0)
        {
            // Smoothed over a few frames, so that a pointer which rested before it let go throws nothing.
            mSpeed = float.Lerp(mSpeed, mDraggedThisFrame / seconds, Math.Min(1, seconds * 20));
        }
        else
        {
            // Runs at rest too: it pulls the offset back in when the content has shrunk.
            Offset += mSpeed * seconds;
            mSpeed = Math.Abs(mSpeed) < RestingSpeed ? 0 : mSpeed * MathF.Pow(SpeedKeptPerSecond, seconds);
        }

        mDraggedThisFrame = 0;
        ShowPosition();
    }

    private float ThumbHeight(SceneObject bar) =>
        Math.Max(ShortestThumb, bar.Transform.Size.Y * Transform.Size.Y / Content.Size.Y);

    private void ShowPosition()
    {
        if (Bar is not { } bar)
        {
            return;
        }

        bar.SetActive(Range > 0);
        if (bar.IsActive)
        {
            var thumb = bar.RequireChild("Thumb").Transform;
            var height = ThumbHeight(bar);
            thumb.SizeDelta = thumb.SizeDelta with { Y = height };
            thumb.AnchoredPosition = thumb.AnchoredPosition with { Y = -(bar.Transform.Size.Y - height) * Offset / Range };
        }
    }
}
