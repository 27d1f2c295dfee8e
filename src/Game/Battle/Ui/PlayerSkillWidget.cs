/*
 * Binds one skill to a button with an icon and a remaining count. ShowCount runs on binding and on
 * each change of the count, and is the only place that enables the button.
 */
using Game.Scene;

namespace Game.Battle;

/// <summary>A slot of the footer. A tap queues its skill, whatever the battle is doing.</summary>
public sealed class PlayerSkillWidget : RowWidget
{
    private readonly TextWidget mRemainTimesWidget;
    private readonly ButtonWidget mButton;
    private readonly PictureSlot mIcon;
    private PlayerSkill? mPlayerSkill;

    public PlayerSkillWidget(GroupWidget root)
        : base(root)
    {
        mRemainTimesWidget = FindDeep<TextWidget>("String_ItemNumber", root);
        mButton = FindDeep<ButtonWidget>("Button_Icon", root);
        mIcon = new PictureSlot(mButton);
        mButton.OnClickedEvent += _ => BattleStatus.Instance.TriggerPlayerSkill(mPlayerSkill!);
    }

    public void BindSkill(PlayerSkill? skill)
    {
        // Detaches the previous skill first, or its count would still be written here. With no
        // skill, or None, the slot stays locked and its count blank.
        UnbindSkill();
        mPlayerSkill = skill;
        if (skill is { SkillId: not PlayerSkillType.None })
        {
            mIcon.Show(PicturePaths.PlayerSkill((int)skill.SkillId));
            skill.OnRemainCountChangedEvent += ShowCount;
            ShowCount(skill);
        }
    }

    public void UnbindSkill()
    {
        Lock();
        mRemainTimesWidget.Text = Blank;
    }

    /// <summary>Takes no more taps, but goes on showing what it shows.</summary>
    public void Lock()
    {
        // Without this, the next change of the count would enable the button again.
        mPlayerSkill?.OnRemainCountChangedEvent -= ShowCount;
        mButton.Interactable = false;
    }

    private void ShowCount(PlayerSkill skill)
    {
        mRemainTimesWidget.Text = $"残り{skill.RemainCount}回";
        mButton.Interactable = skill.RemainCount > 0;
    }
}
