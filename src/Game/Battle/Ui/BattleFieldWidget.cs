/*
 * Sizes the corridor picture to the height of the screen and scrolls it through its material. The
 * constructor's two callbacks only switch the speed as the moving state comes and goes; the
 * component does the rest each frame.
 */
namespace Game.Battle;

/// <summary>The corridor, which slides by while the heroes walk.</summary>
public sealed class BattleFieldWidget
{
    private const float WalkingSpeed = 0.1f;

    public BattleFieldWidget(ImageWidget root)
    {
        var field = root.SceneObjectInstance.AddComponent<PrivateBehaviour>();
        BattleManager.Instance.Watch<BattleState_Moving>(() => field.ScrollSpeed = WalkingSpeed, () => field.ScrollSpeed = 0);
    }

    private sealed class PrivateBehaviour : Component
    {
        private Image mImage = null!;
        private float mOffset;

        /// <summary>In widths of the picture a second.</summary>
        public float ScrollSpeed { get; set; }

        protected override void OnCreate()
        {
            mImage = Owner.RequireComponent<Image>();
            Owner.GetComponentInParents<Canvas>()!.WorldCamera = Owner.GetComponentInParents<Camera>();
        }

        protected override void OnUpdate()
        {
            var picture = mImage.Sprite!.Size;
            var height = Camera.Main!.ScaledPixelHeight;
            // Multiplies before dividing, because whole numbers would lose the ratio: a 300 by 200
            // picture at height 720 gets width 1080, while 300 / 200 would be cut to 1.
            Transform.SizeDelta = new Vector2((int)picture.X * height / (int)picture.Y, height);

            // Kept while the speed is 0, so the next walk goes on from where the last one stopped.
            mOffset += ScrollSpeed * Time.DeltaTime;
            mImage.Material!.SetVector("_Offset", new Vector4(mOffset, 0, 0, 0));
        }
    }
}
