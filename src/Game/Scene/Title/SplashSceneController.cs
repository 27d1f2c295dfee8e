using Core.SceneSystem;
using Middleware.SceneSystem;

namespace Game.Scene.Title;

/// <summary>The logo and a notice, which give way to the title at once. No screen leads here.</summary>
public sealed class SplashSceneController : GameSceneControllerBase
{
    public override string SceneName => "Splash";

    public override NextActionType OnWillLoadScene() => NextActionType.Continue;

    public override IEnumerator OnLoad_IE()
    {
        InitializationData.CanBeLoadedAsLastScene = false;
        yield return LoadScene_IE();
        Reveal("Group_Logo");
        Reveal("Group_Attension");
        yield return null;

        // The loader takes no request until this load has been reported.
        EndLoad();
        LoadingManager.Instance.LoadTitleScene(SceneLoadingType.None);
    }

    private static void Reveal(string group) =>
        Find<GroupWidget>(group).SceneObjectInstance.RequireComponent<CanvasGroup>().Alpha = 1;
}
