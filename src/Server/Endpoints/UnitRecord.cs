/*
 * Gives heroes and enemies one battle shape, so the client can treat both sides alike. The two Of
 * overloads differ in where stats and position come from: a hero's from the player's roster and
 * formation, an enemy's from the floor's balance and its placement. Skills and their effects are
 * converted from the world's data by SkillRecord and SkillEffectRecord.
 */
using Vyx.Server.Rules;
using Vyx.Server.Storage;
using Vyx.Server.World;

namespace Vyx.Server.Endpoints;

/// <summary>A hero or an enemy as the battle receives it.</summary>
internal sealed class UnitRecord(GameWorld world, int id, int unitType, Stats stats, IEnumerable<int> skillIds)
{
    private const int FrontColumnSize = 3;

    public int Id => id;

    public int ImageId => id;

    public int UnitType => unitType;

    public required int PositionIndex { get; init; }

    public required bool IsFront { get; init; }

    /// <summary>
    /// Not required, unlike the two members above: heroes leave it false.
    /// </summary>
    public bool IsBoss { get; init; }

    public int Hitpoint => stats.HitPoint;

    public int PAtk => stats.Attack;

    public int PDef => stats.Defence;

    public int PSpd => stats.Speed;

    public int PInt => stats.Intelligence;

    /// <summary>
    /// Looks the skills up in the world anew each time the sequence is enumerated.
    /// </summary>
    public IEnumerable<SkillRecord> Skills => skillIds.Select(skillId => SkillRecord.Of(world.Skills[skillId]));

    public static UnitRecord Of(Player player, OwnedHero owned, int slot, bool isFront)
    {
        var hero = player.World.Heroes[owned.HeroId];
        return new UnitRecord(player.World, hero.Id, hero.UnitType, player.Roster.StatsAt(owned, owned.Level), hero.Skills)
        {
            PositionIndex = slot,
            IsFront = isFront,
        };
    }

    /// <summary>
    /// The floor number feeds Balance.StatsOn, so the same enemy may differ in strength between
    /// floors. Its row follows from its position: 0 to 2 stand in front, 3 and above at the back. A
    /// hero's row is handed in instead.
    /// </summary>
    public static UnitRecord Of(GameWorld world, PlacedEnemy placed, int floor)
    {
        var enemy = world.Enemies[placed.EnemyId];
        return new UnitRecord(world, enemy.Id, enemy.UnitType, world.Balance.StatsOn(floor, enemy), enemy.Skills)
        {
            PositionIndex = placed.Position,
            IsFront = placed.Position < FrontColumnSize,
            IsBoss = enemy.IsBoss,
        };
    }
}

internal sealed record SkillRecord(int Id, string Name, int Turn, int EffectId, IEnumerable<SkillEffectRecord> SkillEffects)
{
    public static SkillRecord Of(Skill skill) =>
        new(skill.Id, skill.Name, skill.Turn, skill.Effect, skill.Effects.Select(SkillEffectRecord.Of));
}

/// <summary>
/// EffectValue3 keeps its default of 0, as Of supplies just the first three values.
/// </summary>
internal sealed record SkillEffectRecord(
    SkillTarget TargetType,
    SkillEffectKind SkillEffectType,
    int EffectId,
    int EffectValue0,
    int EffectValue1,
    int EffectValue2,
    int EffectValue3 = 0)
{
    /// <summary>The wire has four numbered values, whose meaning depends on the kind.</summary>
    public static SkillEffectRecord Of(SkillEffect effect)
    {
        // An attack with accuracy 90 and power 120 becomes 90, 120, 0; a recovery of power 50
        // becomes 50, 0, 0; a lowering with accuracy 80 and 2 stages becomes 80, 2, 0. The range
        // arms rely on the enum's numeric order, so a kind added between the first and last of a
        // range is treated as part of it. Kinds not covered fall to the last arm, which sends
        // accuracy, slots and power.
        var (first, second, third) = effect.Kind switch
        {
            SkillEffectKind.Attack => (effect.Accuracy, effect.Power, 0),
            SkillEffectKind.Recover => (effect.Power, 0, 0),
            >= SkillEffectKind.AttackUp and <= SkillEffectKind.IntelligenceUp => (effect.Stages, 0, 0),
            >= SkillEffectKind.AttackDown and <= SkillEffectKind.IntelligenceDown => (effect.Accuracy, effect.Stages, 0),
            _ => (effect.Accuracy, effect.Slots, effect.Power),
        };
        return new SkillEffectRecord(effect.Target, effect.Kind, effect.Effect, first, second, third);
    }
}
