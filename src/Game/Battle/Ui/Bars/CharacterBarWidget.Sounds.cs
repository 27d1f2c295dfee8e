/*
 * Lists the skills under the sound that they share and turns the rows round into a lookup from
 * skill id to sound, which OnAttackBegin reads when a unit uses a skill.
 */
using static Middleware.SoundSystem.SoundId;

namespace Game.Battle;

public sealed partial class CharacterBarWidget
{
    /// <summary>The sound of each unit skill, by the skill's id. A skill that is not listed is silent.</summary>
    private static readonly Dictionary<int, int> SoundIdDic = BySkill(
        (Sfx_BattleSe_00, [30035, 31019, 31024]),
        (Sfx_BattleSe_01, [31022]),
        (Sfx_BattleSe_02, [31003, 31004]),
        (Sfx_BattleSe_04, [31005, 31006, 31007]),
        (Sfx_BattleSe_05, [30056]),
        (Sfx_BattleSe_09, [30053, 31023]),
        (Sfx_BattleSe_11, [30039, 30060, 31015]),
        (Sfx_BattleSe_15, [30045]),
        (Sfx_BattleSe_16, [31010]),
        (Sfx_BattleSe_18, [31001, 31002, 31026]),
        (Sfx_BattleSe_23, [31012, 31018]),
        (Sfx_BattleSe_24, [31016]),
        (Sfx_BattleSe_35, [30041]),
        (Sfx_SkillSe_51, [30059, 30064]),
        (Sfx_SkillSe_62, [30063]),
        (Sfx_SkillSe_68, [30050, 30051, 30058, 30065, 31014]),
        (Sfx_SkillSe_69, [30036]),
        (Sfx_SkillSe_75, [30052]),
        (Sfx_SkillSe_93, [30046, 30048, 31008, 31009, 31021, 31025]),
        (Sfx_SkillSe_99, [31017]),
        (Sfx_SkillSe_152, [30044, 30062]),
        (Sfx_DeathBuffHealSound,
            [30037, 30038, 30040, 30042, 30043, 30047, 30049, 30054, 30055, 30057, 30061, 31011, 31013, 31020]));

    /// <summary>
    /// A row with one sound and the skills 31003 and 31004 becomes two entries. ToDictionary throws
    /// on a repeated key, so a skill may stand in one row only; a second entry would make the
    /// static initialisation of CharacterBarWidget fail.
    /// </summary>
    private static Dictionary<int, int> BySkill(params (int Sound, int[] Skills)[] rows) =>
        rows.SelectMany(row => row.Skills.Select(skill => (skill, row.Sound))).ToDictionary();
}
