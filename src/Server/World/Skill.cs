namespace Vyx.Server.World;

/// <summary>A skill of a hero or an enemy. The client picks its sound by the id.</summary>
/// <param name="Turn">Used on every n-th action, or as a fight opens when it is <see cref="OpeningTurn"/>.</param>
/// <param name="Effect">The animation on the user.</param>
public sealed record Skill(int Id, string Name, string Description, int Turn, int Effect, IReadOnlyList<SkillEffect> Effects)
{
    public const int OpeningTurn = -1;
}

/// <param name="Effect">The animation on each target.</param>
/// <param name="Accuracy">Percent of the user's intelligence that counts towards hitting.</param>
/// <param name="Power">Percent: of attack for damage, of intelligence for healing, of hit points for a poison tick.</param>
/// <param name="Stages">Tenths by which a stat is raised or lowered.</param>
/// <param name="Slots">How long a bad status lasts. Anybody's action counts, not only the sufferer's.</param>
public sealed record SkillEffect(
    SkillTarget Target, SkillEffectKind Kind, int Effect, int Accuracy = 100, int Power = 0, int Stages = 0, int Slots = 0);

/// <summary>The values are the wire's "target_type".</summary>
public enum SkillTarget
{
    Self = 1,
    OpponentSingle,
    AllySingle,
    OpponentAll,
    AllyAll,
    OpponentFrontSingle,
    AllyFrontSingle,
    OpponentBackSingle,
    AllyBackSingle,
    OpponentFrontAll,
    AllyFrontAll,
    OpponentBackAll,
    AllyBackAll,
    OpponentLowestHp,
    AllyLowestHp,
}

/// <summary>The values are the wire's "skill_effect_type".</summary>
public enum SkillEffectKind
{
    Attack = 1,
    Recover,
    AttackUp,
    DefenceUp,
    SpeedUp,
    IntelligenceUp,
    AttackDown,
    DefenceDown,
    SpeedDown,
    IntelligenceDown,
    Poison,
    Paralysis,
    Sleep,
    Seal,
}
