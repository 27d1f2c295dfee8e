namespace Game.Battle;

/// <summary>Receives the messages of a figure's animations. One that it has no method for is dropped by the animator.</summary>
public sealed class CharacterAnimationEvent : Component
{
    public event Action? OnAnimeEndEvent;

    public void OnAnimeEnd() => OnAnimeEndEvent?.Invoke();
}
