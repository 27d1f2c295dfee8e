/*
 * Shows one dot per page, with the lit one at the current index, by moving dots between the bar
 * and an inactive pool object. Each Refresh empties the bar and refills it from left to right, so
 * the order in which dots are parented is the order of the pages.
 */
namespace Core.Ui;

public sealed partial class DotScrollBehaviour
{
    /// <summary>The row of dots. The bar's layout places them; those not needed wait in a hidden pool.</summary>
    private sealed class ScrollBarInternal
    {
        private readonly SceneObject mBar;
        private readonly SceneObject mDotOn;
        private readonly SceneObject mDotPool;

        public ScrollBarInternal(SceneObject bar, SceneObject dotOn, SceneObject dotOff)
        {
            mBar = bar;
            mDotOn = dotOn;
            DotOffList = [dotOff];
            mDotPool = SceneObject.Create("DotPool", bar);
            mDotPool.SetActive(false);
            PoolAllDots();
        }

        private List<SceneObject> DotOffList { get; }

        public void Refresh(DotScrollWidget scroll)
        {
            PoolAllDots();
            // One page is shown by the lit dot, so Count - 1 unlit ones are enough. The list only
            // grows; surplus dots stay in the pool.
            while (DotOffList.Count < scroll.Count - 1)
            {
                DotOffList.Add(DotOffList[0].Clone(mDotPool));
            }

            // With four pages and index 2 the bar receives unlit 0, unlit 1, the lit dot, unlit 2.
            for (int page = 0, unlit = 0; page < scroll.Count; page++)
            {
                (page == scroll.CurrentIndex ? mDotOn : DotOffList[unlit++]).SetParent(mBar);
            }
        }

        private void PoolAllDots()
        {
            mDotOn.SetParent(mDotPool);
            DotOffList.ForEach(dot => dot.SetParent(mDotPool));
        }
    }
}
