namespace Core.Framework;

/// <summary>Starts the game from the first scene. A second one, in a later scene, does nothing.</summary>
public sealed class GameManagerBehaviour : Component
{
    protected override void OnCreate()
    {
        if (GameManager.Instance == null)
        {
            GameManager.CreateInstance();
            GameManager.Instance!.StartGame();
        }
    }
}
