/*
 * Gives each sound an id and, as a side effect, builds the table from which SoundManagerConfig
 * registers them. Each id's initialiser goes through Music or Effect to Enter, which adds a row
 * and returns the id that SoundManager.IdOf gives for the path. C# runs static initialisers in the
 * order of their text, so the order of the lines is also the order of the rows. The ids are
 * computed at run time and are not constants, so they cannot serve as case labels.
 */
using Core.SoundSystem;

namespace Middleware.SoundSystem;

/// <summary>The game's sounds. Lines that name the same clip share an id, and the first of them decides how it plays.</summary>
public static class SoundId
{
    /// <summary>Names no sound, and cannot be played.</summary>
    public const int Bgm_None = 0;

    // Declared before the ids, which fill it as they are initialised.
    private static readonly List<(string Path, SoundType Type, bool Loop)> sTable = [];

    /// <summary>
    /// The field name says where a tune is used and need not match the clip: the title screen plays
    /// a battle tune.
    /// </summary>
    public static readonly int Bgm_Common_Title = Music("Sound/BattleBgm/BattleBgm_3");
    public static readonly int Bgm_Common_Home = Music("Sound/StoryBgm/StoryBgm_0");
    public static readonly int Bgm_Story_2 = Music("Sound/StoryBgm/StoryBgm_2");
    public static readonly int Bgm_Battle_Bgm01 = Music("Sound/BattleBgm/BattleBgm_1");
    public static readonly int Bgm_Battle_Bgm02 = Music("Sound/BattleBgm/BattleBgm_2");
    /// <summary>
    /// Registered as music although the clip lies among the battle effects, and played once instead
    /// of looping. It must stay above Sfx_BattleSe_31, which names the same path: with that line
    /// first, the clip would be registered as an effect.
    /// </summary>
    public static readonly int Bgm_Battle_Lose = Music("Sound/BattleSe/BattleSe_31", loop: false);

    /// <summary>
    /// Click, Cancel and Sfx_BattleSe_14 name one clip and so share one id. Their rows are
    /// identical, so their order does not matter; to give Cancel a sound of its own, change its
    /// path.
    /// </summary>
    public static readonly int Sfx_Common_Click = Effect("Sound/BattleSe/BattleSe_14");
    public static readonly int Sfx_Common_Cancel = Effect("Sound/BattleSe/BattleSe_14");

    /// <summary>
    /// The numbers follow the clip names, so 07 stands for BattleSe_7, and they are not continuous.
    /// </summary>
    public static readonly int Sfx_BattleSe_00 = Effect("Sound/BattleSe/BattleSe_0");
    public static readonly int Sfx_BattleSe_01 = Effect("Sound/BattleSe/BattleSe_1");
    public static readonly int Sfx_BattleSe_02 = Effect("Sound/BattleSe/BattleSe_2");
    public static readonly int Sfx_BattleSe_03 = Effect("Sound/BattleSe/BattleSe_3");
    public static readonly int Sfx_BattleSe_04 = Effect("Sound/BattleSe/BattleSe_4");
    public static readonly int Sfx_BattleSe_05 = Effect("Sound/BattleSe/BattleSe_5");
    public static readonly int Sfx_BattleSe_07 = Effect("Sound/BattleSe/BattleSe_7");
    public static readonly int Sfx_BattleSe_08 = Effect("Sound/BattleSe/BattleSe_8");
    public static readonly int Sfx_BattleSe_09 = Effect("Sound/BattleSe/BattleSe_9");
    public static readonly int Sfx_BattleSe_11 = Effect("Sound/BattleSe/BattleSe_11");
    public static readonly int Sfx_BattleSe_14 = Effect("Sound/BattleSe/BattleSe_14");
    public static readonly int Sfx_BattleSe_15 = Effect("Sound/BattleSe/BattleSe_15");
    public static readonly int Sfx_BattleSe_16 = Effect("Sound/BattleSe/BattleSe_16");
    public static readonly int Sfx_BattleSe_18 = Effect("Sound/BattleSe/BattleSe_18");
    public static readonly int Sfx_BattleSe_19 = Effect("Sound/BattleSe/BattleSe_19");
    public static readonly int Sfx_BattleSe_23 = Effect("Sound/BattleSe/BattleSe_23");
    public static readonly int Sfx_BattleSe_24 = Effect("Sound/BattleSe/BattleSe_24");
    public static readonly int Sfx_BattleSe_27 = Effect("Sound/BattleSe/BattleSe_27");

    /// <summary>The same clip as <see cref="Bgm_Battle_Lose"/>, so it too replaces the music.</summary>
    public static readonly int Sfx_BattleSe_31 = Effect("Sound/BattleSe/BattleSe_31");

    public static readonly int Sfx_BattleSe_32 = Effect("Sound/BattleSe/BattleSe_32");
    public static readonly int Sfx_BattleSe_35 = Effect("Sound/BattleSe/BattleSe_35");

    public static readonly int Sfx_SkillSe_51 = Effect("Sound/SkillSe/SkillSe_51");
    public static readonly int Sfx_SkillSe_62 = Effect("Sound/SkillSe/SkillSe_62");
    public static readonly int Sfx_SkillSe_68 = Effect("Sound/SkillSe/SkillSe_68");
    public static readonly int Sfx_SkillSe_69 = Effect("Sound/SkillSe/SkillSe_69");
    public static readonly int Sfx_SkillSe_75 = Effect("Sound/SkillSe/SkillSe_75");
    public static readonly int Sfx_SkillSe_93 = Effect("Sound/SkillSe/SkillSe_93");
    public static readonly int Sfx_SkillSe_99 = Effect("Sound/SkillSe/SkillSe_99");
    public static readonly int Sfx_SkillSe_152 = Effect("Sound/SkillSe/SkillSe_152");

    public static readonly int Sfx_Story_1 = Effect("Sound/StorySe/StorySe_1");
    public static readonly int Sfx_StepUp_1 = Effect("Sound/MyPageSe/Step_Up/step_up_1");
    public static readonly int Sfx_StepUp_3 = Effect("Sound/MyPageSe/Step_Up/step_up_3");
    public static readonly int Sfx_Gacha_Recall = Effect("Sound/MyPageSe/Gacha/gacha_recall");
    public static readonly int Sfx_NewRecord = Effect("Sound/MyPageSe/Duel/Newrecord");
    public static readonly int Sfx_DeathBuffHealSound = Effect("Sound/BattleSe/DeathBuffHealSound");

    /// <summary>
    /// Rows in declaration order, with repeated paths kept. Reading this runs the initialisers
    /// above first, so a caller from outside finds the table filled even if it has touched no id
    /// before.
    /// </summary>
    public static IReadOnlyList<(string Path, SoundType Type, bool Loop)> Table => sTable;

    /// <summary>
    /// Music loops unless the caller says otherwise, while Effect gives no such choice.
    /// </summary>
    private static int Music(string path, bool loop = true) => Enter(path, SoundType.Bgm, loop);

    private static int Effect(string path) => Enter(path, SoundType.Sfx, loop: false);

    private static int Enter(string path, SoundType type, bool loop)
    {
        // Repeats are not filtered out here; a second line for the same path adds a second row.
        sTable.Add((path, type, loop));
        // SoundManagerConfig registers the path with the same first argument as here. Change both
        // together, or the ids will no longer match the registered sounds.
        return SoundManager.IdOf("", path);
    }
}
