namespace Game.Battle;

/// <summary>A skill that waits out a cool-down. A fight uses <see cref="UnitSkill"/>, which goes by turns.</summary>
public sealed class CharacterSkill
{
    public event Action<CharacterSkill>? OnRemainCoolDownCountChangedEvent;

    public int SkillId { get; init; }

    public int MaxCoolDownCount { get; init; }

    public int RemainCoolDownCount
    {
        get;
        set
        {
            field = Math.Max(0, Math.Min(value, MaxCoolDownCount));
            OnRemainCoolDownCountChangedEvent?.Invoke(this);
        }
    }
}
