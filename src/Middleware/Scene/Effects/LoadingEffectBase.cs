namespace Middleware.SceneSystem;

/// <summary>An effect that draws with one child of the "LoadingEffect" object, which all effects share.</summary>
public abstract class LoadingEffectBase : Core.SceneSystem.LoadingEffectBase
{
    private static readonly AppLocal<SharedObjects> sShared = new(() => new SharedObjects());

    /// <summary>What it sees, <see cref="Camera.TargetTexture"/>, is the picture that some effects show.</summary>
    protected static Camera RenderTextureCamera => sShared.Value.Camera;

    public override IEnumerator FadeIn_IE()
    {
        sShared.Value.Root.SetActive(true);
        yield break;
    }

    public override IEnumerator FadeOut_IE()
    {
        sShared.Value.Root.SetActive(false);
        yield break;
    }

    protected static SceneObject FindEffect(string name) => sShared.Value.Find(name);

    /// <summary>Shows one value a frame on the straight way between two, and stays on the last.</summary>
    protected static IEnumerator Sweep_IE(float from, float to, int frames, Action<float> show)
    {
        for (var i = 0; i < frames; i++)
        {
            show(float.Lerp(from, to, (float)i / frames));
            yield return null;
        }

        show(to);
    }

    private sealed class SharedObjects
    {
        private readonly Dictionary<string, SceneObject> mEffectDictionary;

        public SharedObjects()
        {
            // Made only now, so that a run which uses no effect does not pay for them.
            Root = SceneObject.Find("LoadingEffect")
                ?? Application.Current.Resources.Load<Prefab>("Loading/LoadingEffect")!.Instantiate();
            Root.RequireComponent<Canvas>().WorldCamera = SceneObject.Find("CameraOverlay")?.GetComponent<Camera>();
            mEffectDictionary = Root.Children.ToDictionary(child => child.Name);
            foreach (var child in Root.Children)
            {
                child.SetActive(false);
            }

            Camera = Find("RenderTextureCamera").RequireComponent<Camera>();
            Camera.TargetTexture = new RenderTexture(Camera.ScaledPixelWidth, Camera.ScaledPixelHeight);
            Camera.Owner.RequireComponent<Canvas>().WorldCamera = Camera;
            Camera.Owner.SetActive(true);
            Root.SetActive(false);
        }

        public SceneObject Root { get; }

        public Camera Camera { get; }

        public SceneObject Find(string name) => mEffectDictionary[name];
    }
}
