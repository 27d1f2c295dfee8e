using Core.Network;

namespace Game.Battle;

public enum PlayerSkillType
{
    None = 0,
    Recover = 1,
    AtkUp = 2,
    SpdUp = 3,
    DefUp = 4,
    RemoveBadSatus = 5,
    OverDrive = 6,
}

/// <summary>A skill that the player casts on the whole team, a limited number of times a run.</summary>
public sealed class PlayerSkill
{
    public event Action<PlayerSkill>? OnRemainCountChangedEvent;

    public PlayerSkillType SkillId { get; init; }

    /// <summary>Hit points, stages or turns, by the kind of skill.</summary>
    public int EffectValue { get; init; } = 1;

    public int MaxCount { get; init; }

    public int RemainCount
    {
        get;
        set
        {
            field = Math.Max(0, Math.Min(value, MaxCount));
            OnRemainCountChangedEvent?.Invoke(this);
        }
    }

    internal static PlayerSkill Read(JsonNode node) => new()
    {
        SkillId = (PlayerSkillType)(node["id"].Int % 10000),
        MaxCount = node["use_count"].Int,
        RemainCount = node["use_count"].Int,
        EffectValue = node["skill_effects"] is [var first, ..] ? first["effect_value0"].Int : 1,
    };
}
