using Core.Network;
using Core.SceneSystem;
using Core.Ui;

namespace Vyx.Harness;

public sealed partial class Player
{
    /// <summary>Enough for what the game puts off to a later frame, such as a popup that follows another, to begin.</summary>
    private const int QuietFrames = 3;

    /// <summary>The controller of the screen in view.</summary>
    public SceneControllerBase CurrentScreen
    {
        get
        {
            Application.MakeCurrent();
            return SceneManager.CurrentSceneController;
        }
    }

    // The managers are null in a fixture scene that has not made them.
    private bool IsBusy =>
        LoadingManager.Instance is { IsIdle: false }
        || ApiClient.Instance is { IsInProgress: true }
        || Application.Resources.IsLoading
        || Application.Stage.Roots.SelectMany(Shown).Any(node => node.GetComponent<PopupBehaviour>() is { IsSliding: true });

    /// <summary>Waits until no screen change, request, load or popup animation is under way.</summary>
    public void WaitUntilIdle(double maxSeconds = 60)
    {
        var quiet = 0;
        WaitUntil(() => (quiet = IsBusy ? 0 : quiet + 1) > QuietFrames, maxSeconds, "the game to come to rest");
    }

    /// <summary>Taps, and waits for all that follows from it.</summary>
    public void TapAndWait(string path, SceneObject? within = null)
    {
        Tap(path, within);
        WaitUntilIdle();
    }

    /// <inheritdoc cref="TapAndWait(string, SceneObject)"/>
    public void TapAndWait(SceneObject target)
    {
        Tap(target);
        WaitUntilIdle();
    }

    /// <summary>Taps a button, taps the same spot again after a pause, and waits for all that follows.</summary>
    public void DoubleClick(string button, double pauseSeconds = 0)
    {
        var spot = Find(button).Transform.ScreenRect.Center;
        Tap(button);
        Wait(pauseSeconds);
        TapAt(spot);
        WaitUntilIdle();
    }

    /// <summary>Waits until that screen is in view and ready to be tapped.</summary>
    public T WaitForScreen<T>(double maxSeconds = 60)
        where T : SceneControllerBase
    {
        WaitUntil(() => CurrentScreen is T, maxSeconds, typeof(T).Name);
        WaitUntilIdle(maxSeconds);
        return CurrentScreen as T ?? throw new PlayerException($"{typeof(T).Name} gave way to {CurrentScreen.GetType().Name}.");
    }
}
