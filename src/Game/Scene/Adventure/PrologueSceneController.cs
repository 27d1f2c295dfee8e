/*
 * Fades in a heading, a text and then a button, and starts the prologue script when that button is
 * clicked. OnLoad_IE first sets all three to zero, then hands the animation to TimerManager, so
 * loading doesn't wait for it. The handle in mCoroutine lets the unload hook stop it.
 * StartTutorial goes along as the story's finish callback and loads the battle once the server has
 * replied.
 */
using Core.CoroutineSystem;
using Core.SceneSystem;
using Core.TimerSystem;
using Game.Battle;
using Game.PlayerData;
using Game.Scene.Battle;
using Middleware.SceneSystem;

namespace Game.Scene.Adventure;

/// <summary>The card that opens a new game. It leads to the first story, and that to the tutorial battle.</summary>
public sealed class PrologueSceneController : GameSceneControllerBase
{
    private const float PauseSeconds = 0.2f;

    private ButtonWidget mButtonNext = null!;
    private ImageWidget mTitle = null!;
    private ImageWidget mLine = null!;
    private Material mMaterial = null!;
    private CoroutinePtr? mCoroutine;

    public override string SceneName => "Prologue";

    public override NextActionType OnWillLoadScene() => NextActionType.Continue;

    public override IEnumerator OnLoad_IE()
    {
        yield return LoadScene_IE();
        mButtonNext = Find<ButtonWidget>("Button_Next");
        mTitle = Find<ImageWidget>("Image_Title");
        mLine = Find<ImageWidget>("Image_Line");
        mMaterial = Find<ImageWidget>("Image_Text").ImageBehaviourInstance!.ImageInstance.Material!;

        mButtonNext.OnClickedEvent += _ => AdventureSceneController.Play(AdventureSceneController.PrologueKey, StartTutorial);
        ShowButton(0);
        ShowHeading(0);
        ShowText(0);

        PlayTownMusic();
        mCoroutine = TimerManager.Instance.StartCoroutine(PlayAnimation());
    }

    public override NextActionType OnWillUnloadCurrentScene()
    {
        TimerManager.Instance.StopCoroutine(mCoroutine);
        return NextActionType.Continue;
    }

    /// <summary>
    /// Touches no field of this scene, so it can still run when the story has taken this screen's
    /// place.
    /// </summary>
    private static void StartTutorial() => new TutorialBattleStartRequest().Send(reply =>
    {
        var data = new BattleSceneController.SceneInitializationData { BattleData = new BattleData(reply) { IsTutorial = true } };
        LoadingManager.Instance.LoadSceneAsync<BattleSceneController>(SceneLoadingType.None, data);
    });

    /// <summary>
    /// Pauses, then calls show once a frame with the share of time gone by. The cap makes the last
    /// value exactly 1: over 0.5 seconds with frames of 0.2, show gets 0.4, 0.8 and 1.
    /// </summary>
    private static IEnumerator FadeIn(float seconds, Action<float> show)
    {
        yield return new WaitForSeconds(PauseSeconds);
        for (var elapsed = 0f; elapsed < seconds;)
        {
            elapsed += Time.DeltaTime;
            show(Math.Min(elapsed / seconds, 1));
            yield return null;
        }
    }

    private IEnumerator PlayAnimation()
    {
        yield return FadeIn(1, ShowHeading);
        yield return FadeIn(5, ShowText);
        yield return FadeIn(0.5f, ShowButton);
    }

    private void ShowHeading(float alpha) => mTitle.color = mLine.color = Color.White with { A = alpha };

    private void ShowText(float progress) => mMaterial.SetFloat("_Progress", progress);

    private void ShowButton(float alpha) => mButtonNext.color = Color.White with { A = alpha };
}
