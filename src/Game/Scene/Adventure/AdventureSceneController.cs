using Core.SceneSystem;
using Core.SoundSystem;
using Game.Adv;
using Middleware.SceneSystem;

namespace Game.Scene.Adventure;

/// <summary>Plays one script in the dialogue box. It never leaves by itself: its caller says what comes after.</summary>
public sealed partial class AdventureSceneController : GameSceneControllerBase
{
    public override string SceneName => "Adventure";

    public SceneInitializationData DefaultInitializationData { get; } = new();

    public new SceneInitializationData InitializationData =>
        base.InitializationData as SceneInitializationData ?? DefaultInitializationData;

    /// <summary>Asks for this screen with the script of that key.</summary>
    public static void Play(string key, Action onFinished) =>
        LoadingManager.Instance.LoadSceneAsync<AdventureSceneController>(
            SceneLoadingType.None, new SceneInitializationData { Data = FindAdvData(key), OnFinishedCallback = onFinished });

    public override NextActionType OnWillLoadScene() => NextActionType.Continue;

    public override IEnumerator OnLoad_IE()
    {
        yield return LoadScene_IE();
        this.InitializeFooter();

        var script = InitializationData.Data;
        Find<MultiImageWidget>("MultiImage_Background").SetActiveSprite(script.BackgroundId);
        AdvManager.Instance.IsSkipButtonEnabled = true;
        AdvManager.Instance.Play(script.PlayList);
        AdvManager.Instance.OnPlayFinishedEvent += OnPlayFinished;
        SoundManager.Instance.Play(script.BgmId);
    }

    public override NextActionType OnWillUnloadCurrentScene()
    {
        AdvManager.Instance.OnPlayFinishedEvent -= OnPlayFinished;
        return NextActionType.Continue;
    }

    private void OnPlayFinished() => InitializationData.OnFinishedCallback?.Invoke();

    public sealed class SceneInitializationData : SceneInitializationData_Default
    {
        public SceneInitializationData() => CanBeLoadedAsLastScene = false;

        public AdvData Data { get; init; } = FindAdvData(PrologueKey);

        /// <summary>Runs each time the player advances past the last line, so a request that failed can be sent again.</summary>
        public Action? OnFinishedCallback { get; init; }
    }
}
