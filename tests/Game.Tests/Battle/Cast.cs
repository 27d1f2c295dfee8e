/*
 * Builds battle data in memory: Hero and Enemy fill in defaults and hand them to Unit, Skill and
 * Effect make what a unit can do, and Run joins heroes, steps and player skills into one
 * BattleData. The lists are new, but the units in them are the caller's own objects, so a test can
 * keep a unit, change it after the run is built and read the outcome from it.
 */
using Game.Battle;

namespace Vyx.Game.Tests;

/// <summary>Makes the parts of a run. By default nobody misses, and a normal attack does 50.</summary>
internal static class Cast
{
    public static BattleUnit Hero(
        int hp = 1000, int atk = 100, int def = 100, int spd = 10, int wit = 1000, bool front = true,
        UnitSkill[]? skills = null) =>
        Unit(isEnemy: false, 405, 0, hp, atk, def, spd, wit, front, skills);

    public static BattleUnit Enemy(
        int hp = 100, int atk = 100, int def = 100, int spd = 20, int wit = 1000, bool front = true, UnitSkill[]? skills = null,
        int position = 0, int image = 40001) =>
        Unit(isEnemy: true, image, position, hp, atk, def, spd, wit, front, skills);

    public static UnitSkill Skill(int turn, params SkillEffect[] effects) =>
        new() { CoolDownCount = turn, SkillEffectList = [.. effects] };

    public static SkillEffect Effect(
        SkillEffectType type, TargetType target, int value0 = 100, int value1 = 100, int value2 = 0) =>
        new() { EffectType = type, TargetType = target, EffectValue0 = value0, EffectValue1 = value1, EffectValue2 = value2 };

    /// <summary>
    /// The remaining count starts at the maximum, so with the defaults a skill has two uses left.
    /// </summary>
    public static PlayerSkill Uses(PlayerSkillType type, int count = 2, int value = 1) =>
        new() { SkillId = type, MaxCount = count, RemainCount = count, EffectValue = value };

    public static Step Fight(params BattleUnit[] enemies) => new() { UnitList = [.. enemies] };

    public static Step Find(params (int Id, int Quantity)[] rewards) =>
        new() { RewardList = [.. rewards.Select(reward => new Reward { Id = reward.Id, Quantity = reward.Quantity })] };

    public static BattleData Run(BattleUnit[] heroes, Step[] steps, params PlayerSkill[] skills) => new()
    {
        PlayerTeam = new Team { UnitList = [.. heroes] },
        CurrentFloor = new Floor { StepList = [.. steps] },
        PlayerSkillList = [.. skills],
    };

    /// <summary>
    /// Hp and MaxHp start out equal: 0 makes a unit that is dead from the start, and one that is
    /// only wounded needs its Hp lowered afterwards. Without skills the unit gets an empty list,
    /// not null.
    /// </summary>
    private static BattleUnit Unit(
        bool isEnemy, int image, int position, int hp, int atk, int def, int spd, int wit, bool front,
        UnitSkill[]? skills) => new()
        {
            IsEnemy = isEnemy,
            ImageId = image,
            UnitType = 1,
            PositionIndex = position,
            IsFront = front,
            MaxHp = hp,
            Hp = hp,
            BaseAtk = atk,
            BaseDef = def,
            BaseSpd = spd,
            BaseInt = wit,
            UnitSkillList = [.. skills ?? []],
        };
}
