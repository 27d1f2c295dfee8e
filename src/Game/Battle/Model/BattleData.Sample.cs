/*
 * Builds a fixed run from literals, with small local functions that fill in units and skills. The
 * steps are laid out to lead through empty walks, a fight with a drop, a drop alone and a boss
 * fight. Anything not set keeps its default, such as the step index of -1 from which the first
 * walk starts.
 */
using static Game.Battle.SkillEffectType;

namespace Game.Battle;

public sealed partial class BattleData
{
    /// <summary>A short run that needs no server. The battle screen plays it when it is given no other.</summary>
    public static BattleData CreateTestData()
    {
        // All three effects aim at Ally_All, so Command_Unit_Skill looks up the targets once and
        // applies recovery, attack up and defence down to the same units.
        var rally = Skill(3, 1001, TargetType.Ally_All, (Recover, 0), (Buff_AtkUp, 1), (Buff_DefDown, 1));
        var sweep = Skill(4, 1001, TargetType.Opponent_All, (Attack, 0));
        List<BattleUnit> heroes =
        [
            Hero(isFront: true, rally, sweep),
            Hero(isFront: false, Opening(1017, Buff_Poison)),
            Hero(isFront: true, Opening(1024, Buff_SpdUp)),
            Hero(isFront: true, Opening(1025, Buff_AtkUp)),
        ];
        // Steps 0, 1 and 4 are empty and lead straight to the next walk. Step 2 is a fight with a
        // reward, step 3 a reward alone, and step 5 the boss, after which the walk finds no step
        // left and ends the floor.
        List<Step> steps =
        [
            new(),
            new(),
            new() { UnitList = [Enemy(0, Opening(0, Buff_AtkUp)), Enemy(3), Enemy(7)], RewardList = [new()] },
            new() { RewardList = [new()] },
            new(),
            new() { IsBossStep = true, UnitList = [Enemy(1), Enemy(4), Enemy(6)], RewardList = [new()] },
        ];
        return new BattleData
        {
            PlayerTeam = new Team { UnitList = heroes },
            CurrentFloor = new Floor { StepList = steps },
            PlayerSkillList =
            [
                Uses(PlayerSkillType.Recover, 2),
                Uses(PlayerSkillType.RemoveBadSatus, 3),
                Uses(PlayerSkillType.SpdUp, 3),
                Uses(PlayerSkillType.OverDrive, 4),
            ],
        };

        static BattleUnit Hero(bool isFront, params List<UnitSkill> skills) => new()
        {
            IsFront = isFront,
            MaxHp = 100,
            Hp = 100,
            BaseAtk = 99,
            BaseDef = 99,
            BaseSpd = 99,
            BaseInt = 99,
            UnitSkillList = skills,
        };

        // Gives no base stats, unlike Hero, so enemies have the defaults of BattleUnit.
        static BattleUnit Enemy(int position, params List<UnitSkill> skills) =>
            new() { IsEnemy = true, PositionIndex = position, MaxHp = 100, Hp = 100, UnitSkillList = skills };

        // The effect falls on the unit itself, so the second hero's Buff_Poison is aimed at that
        // hero and not at an enemy.
        static UnitSkill Opening(int effectId, SkillEffectType type) =>
            Skill(UnitSkill.ZeroTurn, effectId, TargetType.Self, (type, 1));

        // Gives each effect the same target type; a skill with mixed targets cannot be made with
        // this helper.
        static UnitSkill Skill(int turn, int look, TargetType target, params (SkillEffectType Type, int Value)[] effects) => new()
        {
            CoolDownCount = turn,
            AttackEffectId = look,
            SkillEffectList =
                [.. effects.Select(e => new SkillEffect { TargetType = target, EffectType = e.Type, EffectValue0 = e.Value })],
        };

        // Starts with all uses left. TriggerPlayerSkill lowers RemainCount, and MaxCount keeps the
        // full number.
        static PlayerSkill Uses(PlayerSkillType type, int count) =>
            new() { SkillId = type, MaxCount = count, RemainCount = count };
    }
}
