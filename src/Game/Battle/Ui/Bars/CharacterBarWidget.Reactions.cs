/*
 * Shows what happens to the bound unit. Each handler starts an effect and, where there is one, a
 * sound, then either the attack motion or a text, at whose end it raises the matching end event.
 * The fight waits for that event, so every path through a handler has to lead to it. ShowText runs
 * on the battle manager, and Hurt adds the flinch and the death to it.
 */
using Core.SoundSystem;
using Middleware.SoundSystem;

namespace Game.Battle;

// Each reaction answers its begin event with the end event. Only the attack is timed by the figure; the others are timed by
// their text, which runs on even while the bar is hidden.
public sealed partial class CharacterBarWidget
{
    private const float TextSeconds = 0.5f;
    private const float TextRiseSpeed = 20;

    private static readonly Vector2 sTextScatter = new(50, 20);

    private static void PlaySound(int soundId)
    {
        if (soundId != 0)
        {
            SoundManager.Instance.Play(soundId);
        }
    }

    private static IEnumerator ShowText_IE(TextWidget widget, string text, Action onFinished)
    {
        var random = Application.Current.Host.Random;
        // Random numbers from 0 to 1 become -1 to 1: 0.75 and 0.5 give 0.5 and 0, so the text
        // starts 25 to the right and level.
        var scatter = (new Vector2(random.NextSingle(), random.NextSingle()) * 2) - Vector2.One;
        widget.TransformInstance.AnchoredPosition = scatter * sTextScatter;
        widget.Text = text;

        var end = Time.GameTime + TextSeconds;
        while (Time.GameTime < end)
        {
            yield return null;
            widget.TransformInstance.AnchoredPosition += new Vector2(0, TextRiseSpeed * Time.DeltaTime);
        }

        // Cleared before the callback, which may lead straight to the next text in the same
        // widget.
        widget.Text = "";
        onFinished();
    }

    private void ShowText(TextWidget widget, string text, Action onFinished) =>
        mManager.StartCoroutine(ShowText_IE(widget, text, onFinished));

    private void OnAttackBegin(BattleUnit unit, UnitSkill? skill)
    {
        mFigure.PlayAttack(unit.TriggerAttackEnd);
        mFigure.PlayEffect(skill?.AttackEffectId ?? unit.NormalAttackEffectId);
        // A skill that SoundIdDic does not list gives 0, which is silent.
        PlaySound(skill != null ? SoundIdDic.GetValueOrDefault(skill.SkillId) : unit.NormalAttackSeId);
    }

    private void OnMissBegin(BattleUnit unit, SkillEffect? effect)
    {
        mFigure.PlayEffect(effect?.DamageEffectId ?? 0);
        ShowText(mTextMissWidget, "Miss", unit.TriggerMissEnd);
    }

    private void OnDamageBegin(BattleUnit unit, int damage, BattleUnit attacker, SkillEffect? effect)
    {
        mFigure.PlayEffect(effect?.DamageEffectId ?? 0);
        // The hit points have not changed yet, so the outcome is worked out here: with 30 left, a
        // damage of 30 already starts the fall.
        if (unit.Hp - damage <= 0)
        {
            PlaySound(SoundId.Sfx_BattleSe_18);
            mPresence.Play("Fall");
        }

        Hurt(unit, $"{damage}", unit.TriggerDamageEnd, hiddenIfDead: mRootWidget.SceneObjectInstance);
    }

    private void OnRecoverBegin(BattleUnit unit, int amount, SkillEffect? effect)
    {
        mFigure.PlayEffect(effect?.DamageEffectId ?? EffectPlayer.BuffAppendId(BuffType.Recover));
        ShowText(mTextRecoverWidget, $"{amount}", unit.TriggerRecoverEnd);
    }

    private void OnBuffAppendBegin(BattleUnit unit, BuffType type, SkillEffect? effect)
    {
        mFigure.PlayEffect(effect?.DamageEffectId ?? EffectPlayer.BuffAppendId(type));
        PlaySound(effect == null ? EffectPlayer.BuffAppendSeId(type) : 0);
        // The empty text serves only as a timer of half a second before the end event.
        ShowText(mTextMissWidget, "", unit.TriggerBuffAppendEnd);
    }

    private void OnBuffEffectBegin(BattleUnit unit, BuffType type, int damage)
    {
        mFigure.PlayEffect(EffectPlayer.BuffEffectId(type));
        PlaySound(EffectPlayer.BuffEffectSeId(type));
        // A toll in hit points makes the figure flinch, without a number; any other only takes its
        // time.
        if (damage > 0)
        {
            Hurt(unit, "", unit.TriggerBuffEffectEnd, hiddenIfDead: mFigure.Owner);
        }
        else
        {
            ShowText(mTextMissWidget, "", unit.TriggerBuffEffectEnd);
        }
    }

    private void Hurt(BattleUnit unit, string text, Action triggerEnd, SceneObject? hiddenIfDead)
    {
        // Kept in a local, since the end event may lead to this place being unbound or given
        // another unit before the lines after it run.
        var figure = mFigure;
        figure.Flinch();
        ShowText(mTextDamageWidget, text, () =>
        {
            // Comes first, because the waiting command may only now take off the hit points;
            // IsDead read earlier could miss the death.
            triggerEnd();
            figure.StopFlinching();
            if (unit.IsDead)
            {
                sOnBattleUnitDeadEvent.Value?.Invoke(unit, figure.Owner);
                hiddenIfDead?.SetActive(false);
            }
        });
    }
}
