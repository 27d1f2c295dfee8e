/*
 * Follows one gesture from Press through Move to Release, with the screen's hit test choosing the
 * target. Press remembers the object hit, its nearest handler and the scroll view around it. A
 * Move far enough up or down then turns the press into a scroll, which ends the press and leaves
 * nothing hovered, so that Release finds nothing to click.
 */
namespace Vyx.Engine;

/// <summary>Turns the pointer's moves, presses and releases into hovers, clicks and scrolls of the objects under it.</summary>
internal sealed class PointerRouter(Screen screen)
{
    private const float DragThreshold = 12;

    private SceneObject? mHovered;
    private SceneObject? mPressed;
    private SceneObject? mGrabbed;
    private ScrollView? mScrollView;
    private bool mIsScrolling;

    // Where the press fell, and once it scrolls, where the pointer was last.
    private float mDragFrom;

    public bool IsShielded { get; set; }

    public void Move(Vector2 point)
    {
        // Content with no scroll range never takes over the press, so it stays a click however far
        // the pointer strays.
        if (!mIsScrolling && mScrollView is { Range: > 0 } && Math.Abs(point.Y - mDragFrom) >= DragThreshold)
        {
            mIsScrolling = true;
            mScrollView.BeginDrag(mGrabbed!);
            EndPress();
        }

        if (mIsScrolling)
        {
            // The first step includes the threshold: pressed at 100 and moved to 112, the view is
            // dragged by 12.
            mScrollView!.Drag(point.Y - mDragFrom);
            mDragFrom = point.Y;
        }

        Hover(mIsScrolling ? null : HandlerOf(Hit(point)));
    }

    public void Press(Vector2 point)
    {
        // Ends a gesture whose release never came, so its handler still hears OnPointerUp.
        EndGesture();
        mGrabbed = Hit(point);
        mScrollView = mGrabbed?.GetComponentInParents<ScrollView>();
        mScrollView?.Halt();
        mDragFrom = point.Y;
        mPressed = HandlerOf(mGrabbed);
        Hover(mPressed);
        Tell(mPressed, static handler => handler.OnPointerDown());
    }

    public void Release(Vector2 point)
    {
        Move(point);
        // Compared after Move has refreshed the hover and before EndGesture clears mPressed.
        var clicked = mPressed == mHovered ? mPressed : null;
        EndGesture();
        Tell(clicked, static handler => handler.OnPointerClick());

        // The click may have covered or hidden what the pointer rests on.
        Hover(HandlerOf(Hit(point)));
    }

    public void Wheel(Vector2 point, float notchesUp)
    {
        Hit(point)?.GetComponentInParents<ScrollView>()?.Wheel(notchesUp);
        Move(point);
    }

    private static SceneObject? HandlerOf(SceneObject? hit) =>
        (hit?.GetComponentInParents<IPointerHandler>() as Component)?.Owner;

    private static void Tell(SceneObject? target, Action<IPointerHandler> message)
    {
        // Checked anew each round, since a handler may destroy the object or change its
        // components.
        for (var i = 0; target is { IsDestroyed: false } && i < target.Components.Count; i++)
        {
            if (target.Components[i] is IPointerHandler handler and Component { Enabled: true })
            {
                Application.Guard(handler, message);
            }
        }
    }

    /// <summary>
    /// Null while shielded or when a canvas group refuses input, which callers treat like empty
    /// space.
    /// </summary>
    private SceneObject? Hit(Vector2 point) =>
        !IsShielded && screen.HitTest(point) is { } hit && CanvasGroup.AllowsInput(hit) ? hit : null;

    private void Hover(SceneObject? target)
    {
        if (target != mHovered)
        {
            Tell(mHovered, static handler => handler.OnPointerExit());
            mHovered = target;
            Tell(target, static handler => handler.OnPointerEnter());
        }
    }

    private void EndPress()
    {
        Tell(mPressed, static handler => handler.OnPointerUp());
        mPressed = null;
    }

    private void EndGesture()
    {
        EndPress();
        mScrollView?.EndDrag();
        (mGrabbed, mScrollView, mIsScrolling) = (null, null, false);
    }
}
