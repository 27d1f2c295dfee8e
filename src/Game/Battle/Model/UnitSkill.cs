using Core.Network;

namespace Game.Battle;

public sealed class UnitSkill
{
    /// <summary>The <see cref="CoolDownCount"/> of the skill that opens every fight.</summary>
    public const int ZeroTurn = -1;

    public int SkillId { get; init; }

    public string Name { get; init; } = "";

    public int CoolDownRemain { get; init; }

    /// <summary>From 1 up, the skill is due on every such action turn of its unit.</summary>
    public int CoolDownCount { get; init; }

    /// <summary>What is shown on the attacker.</summary>
    public int AttackEffectId { get; init; }

    public List<SkillEffect> SkillEffectList { get; init; } = [];

    internal static UnitSkill Read(JsonNode node) => new()
    {
        SkillId = node["id"].Int,
        Name = node["name"].Text,
        CoolDownCount = node["turn"].Int,
        CoolDownRemain = node["turn"].Int,
        AttackEffectId = node["effect_id"].Int,
        SkillEffectList = [.. node["skill_effects"].Select(SkillEffect.Read)],
    };
}
