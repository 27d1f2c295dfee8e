using Core.Network;

namespace Game.Battle;

public enum SkillEffectType
{
    None = 0,
    Attack = 1,
    Recover = 2,
    Buff_AtkUp = 3,
    Buff_DefUp = 4,
    Buff_SpdUp = 5,
    Buff_IntUp = 6,
    Buff_AtkDown = 7,
    Buff_DefDown = 8,
    Buff_SpdDown = 9,
    Buff_IntDown = 10,
    Buff_Poison = 11,
    Buff_Paralysis = 12,
    Buff_Sleep = 13,
    Buff_Close = 14,
    Buff_Stone = 15,
}

/// <summary>One thing that a unit's skill does to its targets.</summary>
public sealed class SkillEffect
{
    public TargetType TargetType { get; init; }

    public SkillEffectType EffectType { get; init; } = SkillEffectType.Attack;

    /// <summary>The hit coefficient in percent; for what cannot miss, the healing in percent or the stages added.</summary>
    public int EffectValue0 { get; init; }

    /// <summary>The damage in percent, the stages removed, or the turns of a bad status.</summary>
    public int EffectValue1 { get; init; }

    /// <summary>The strength of a bad status.</summary>
    public int EffectValue2 { get; init; }

    public int EffectValue3 { get; init; }

    /// <summary>What is shown on each target.</summary>
    public int DamageEffectId { get; init; }

    internal static SkillEffect Read(JsonNode node) => new()
    {
        TargetType = (TargetType)node["target_type"].Int,
        EffectType = (SkillEffectType)node["skill_effect_type"].Int,
        EffectValue0 = node["effect_value0"].Int,
        EffectValue1 = node["effect_value1"].Int,
        EffectValue2 = node["effect_value2"].Int,
        EffectValue3 = node["effect_value3"].Int,
        DamageEffectId = node["effect_id"].Int,
    };
}
