/*
 * Moves two page objects past each other, so that a view with many pages needs only this pair.
 * SwapPages exchanges their roles and puts them at the start of the slide; Slide then runs a tween
 * through Place until EndSlide hides the outgoing page. Place and Slide both read
 * AnimationDirection, so it has to be set before SwapPages.
 */
using Core.DataStructure;

namespace Core.Ui;

public sealed partial class DotScrollBehaviour
{
    /// <summary>
    /// The values are factors: they give the sign of the page offset, and their magnitude scales
    /// the slide's duration.
    /// </summary>
    private enum AnimationDirectionType
    {
        Negative = -1,
        Zero = 0,
        Positive = 1,
    }

    /// <summary>The two pages and their slide. Until they exist, the index changes without them.</summary>
    private sealed class ContentInternal(DotScrollBehaviour scroll, SceneObject content)
    {
        private const float SlideSeconds = 0.3f;

        private readonly Vector2 mBasePosition = content.Transform.AnchoredPosition;
        /// <summary>
        /// One page's width along X, or minus its height along Y, measured once at creation; a
        /// later resize or change of IsHorizontal does not reach it.
        /// </summary>
        private readonly Vector2 mDeltaPosition = scroll.Transform.Size * (scroll.IsHorizontal ? Vector2.UnitX : -Vector2.UnitY);
        private DoubleBuffer<GroupWidget>? mContentBuffer;
        private Tween? mTween;

        public AnimationDirectionType AnimationDirection { get; set; }

        public GroupWidget? FrontPage => mContentBuffer?.FrontBuffer;

        public IEnumerator Initialize_IE(Func<GroupWidget, IEnumerator> initialize)
        {
            var front = UiWidgetUtility.GetWidget<GroupWidget>(content);
            var back = UiWidgetUtility.GetWidget<GroupWidget>(content.Clone(content.Parent));
            back.SetActive(false);
            // Assigned before the routines run, so FrontPage is already available to them.
            mContentBuffer = new DoubleBuffer<GroupWidget>(front, back);
            yield return initialize(front);
            yield return initialize(back);
        }

        public void SwapPages()
        {
            mContentBuffer?.Swap();
            mContentBuffer?.FrontBuffer.SetActive(true);
            mContentBuffer?.BackBuffer.SetActive(true);
            Place(0);
        }

        public void Slide()
        {
            // An earlier slide left running would go on moving the pages, and its EndSlide would
            // hide the page that is now leaving.
            mTween?.Kill();
            mTween = scroll.StartTween(0, 1, Math.Abs((int)AnimationDirection) * SlideSeconds, scroll._Curve, Place, EndSlide);
        }

        private void Place(float progress)
        {
            // With Positive and a width of 800, the front page goes from +800 to 0 and the back
            // page from 0 to -800. With Zero both stay at the base position.
            var way = mDeltaPosition * (int)AnimationDirection;
            mContentBuffer?.FrontBuffer.TransformInstance.AnchoredPosition = mBasePosition + (way * (1 - progress));
            mContentBuffer?.BackBuffer.TransformInstance.AnchoredPosition = mBasePosition - (way * progress);
        }

        private void EndSlide()
        {
            mContentBuffer?.BackBuffer.SetActive(false);
            AnimationDirection = AnimationDirectionType.Zero;
        }
    }
}
