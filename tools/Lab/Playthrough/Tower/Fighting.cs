/*
 * Plays one floor of a battle by what the screen shows. PlayFloor looks twice a second until the
 * goal or the defeat appears, and on each look ChooseSkill names at most one slot to tap. Healing
 * goes before everything else, and the other skills wait until the boss has been seen.
 */
using Core.Ui;
using Game.Battle;

namespace Vyx.Lab.Playthrough;

/// <summary>Watches the heroes fight, heals when one is in danger, and saves the other skills for the boss.</summary>
internal static class Fighting
{
    private const double SecondsPerGlance = 0.5;
    private const float Danger = 0.4f;

    private static readonly TimeSpan sLongestFloor = TimeSpan.FromMinutes(20);
    private static readonly PlayerSkillType[] sForTheBoss =
        [PlayerSkillType.DefUp, PlayerSkillType.AtkUp, PlayerSkillType.OverDrive];

    /// <returns>Whether the floor was cleared.</returns>
    public static bool PlayFloor(Person me)
    {
        var limit = me.Diary.Played + sLongestFloor;
        var screen = me.Find("Interface").Root;
        var facesBoss = false;
        while (!me.Sees("Group_Goal", screen) && !me.Sees("Group_Lose", screen))
        {
            if (me.Diary.Played > limit)
            {
                throw new PlayerException($"{me.Read("String_FloorName")} has not ended after {sLongestFloor}.");
            }

            // Once set, this stays set for the rest of the floor, so the boss is remembered after
            // its announcement has left the screen.
            facesBoss |= me.Sees("Group_BossSpawn", screen);
            if (ChooseSkill(me, screen, facesBoss) is { } slot)
            {
                me.TapAtOnce("Button_Icon", slot);
            }

            me.Wait(SecondsPerGlance);
        }

        var isCleared = me.Sees("Group_Goal", screen);
        // The group is already in sight, but the wait also lasts until the game is idle, so that
        // the caller can read and tap at once.
        me.WaitFor(isCleared ? "Group_Goal" : "Group_Lose");
        return isCleared;
    }

    private static SceneObject? ChooseSkill(Person me, SceneObject screen, bool facesBoss)
    {
        // One at a time: what the last skill did has to show first.
        if (me.Sees("Group_PlayerSkillIconList/Image_Icon0", screen))
        {
            return null;
        }

        var healing = IsInDanger(me, screen) ? SlotOf(PlayerSkillType.Recover) : null;
        // The order of the array is the order of preference. A skill with no lit slot gives null
        // and the next one is tried.
        return healing ?? (facesBoss ? sForTheBoss.Select(SlotOf).FirstOrDefault(slot => slot != null) : null);

        SceneObject? SlotOf(PlayerSkillType skill) => me.FindAll("Group_PlayerSkill", screen)
            .Find(slot => me.IsLit("Button_Icon", slot) && me.PictureNumber("Button_Icon", slot) == (int)skill);
    }

    /// <summary>
    /// A gauge at exactly 0 is left out, so a fallen hero does not call for healing: 0.39 is in
    /// danger, 0.4 and 0 are not.
    /// </summary>
    private static bool IsInDanger(Person me, SceneObject screen) => me.FindAll("Group_CharacterList/ProgressBar_Hp", screen)
        .Exists(gauge => UiWidgetUtility.GetWidget<ProgressBarWidget>(gauge).Progress is > 0 and < Danger);
}
