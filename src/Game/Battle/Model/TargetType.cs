/*
 * Says whom a skill effect is aimed at. SkillEffect.Read casts the JSON number target_type
 * straight to it, so the values must stay fixed.
 */
namespace Game.Battle;

public enum TargetType
{
    None = 0,
    Self = 1,
    Opponent_Single = 2,
    Ally_Single = 3,
    Opponent_All = 4,
    Ally_All = 5,
    Opponent_Front_Single = 6,
    Ally_Front_Single = 7,
    Opponent_Back_Single = 8,
    Ally_Back_Single = 9,
    Opponent_Front_All = 10,
    Ally_Front_All = 11,
    Opponent_Back_All = 12,
    Ally_Back_All = 13,
    Opponent_LowestHp = 14,
    Ally_LowestHp = 15,
}
