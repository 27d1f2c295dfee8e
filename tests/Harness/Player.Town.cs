using Core.SceneSystem;
using Game.Scene.Home;
using Middleware.SceneSystem;

namespace Vyx.Harness;

public sealed partial class Player
{
    /// <summary>Starts the game with a prepared account and goes straight to the town square.</summary>
    /// <param name="device">Null for a new one.</param>
    public static Player InTown(Progress? progress = null, Device? device = null)
    {
        var player = new Player((progress ?? new Progress()).InstallOn(device ?? new Device()));
        player.JumpTo<HomeSceneController>();
        return player;
    }

    /// <summary>Loads a screen without the taps that lead there. Some screens have none.</summary>
    public T JumpTo<T>()
        where T : SceneControllerBase
    {
        WaitUntilIdle();
        LoadingManager.Instance.LoadSceneAsync<T>(SceneLoadingType.None);
        return WaitForScreen<T>();
    }

    /// <summary>Taps a button and waits for the screen that it leads to.</summary>
    public T TapInto<T>(string button)
        where T : SceneControllerBase
    {
        Tap(button);
        return WaitForScreen<T>();
    }

    /// <summary>Waits until the dialogue box has typed its line out, and reads it.</summary>
    public string ReadDialogue()
    {
        WaitUntil(() => Game.Adv.AdvManager.Instance.IsNewTextFinished);
        return Markup.Strip(Find("Group_Footer").RequireChild("Group_Text/String_Text").RequireComponent<Label>().Text);
    }
}
