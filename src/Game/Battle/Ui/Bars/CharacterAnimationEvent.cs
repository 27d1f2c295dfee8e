namespace Game.Battle;

/// <summary>Receives the messages of a figure's animations, by name. Only the end of a motion matters to the fight.</summary>
public sealed class CharacterAnimationEvent : Component
{
    public event Action? OnAnimeEndEvent;

    public void OnAnimeEnd() => OnAnimeEndEvent?.Invoke();

    public void OnEventSe()
    {
    }

    public void OnEventWhite()
    {
    }

    public void OnEventFinish()
    {
    }

    public void OnEventHit()
    {
    }

    public void OnEventHitEffect()
    {
    }

    public void OnEventEnemyTrans()
    {
    }

    public void OffAnimeEnd()
    {
    }

    public void OffVisible()
    {
    }

    public void OnEventA()
    {
    }
}
