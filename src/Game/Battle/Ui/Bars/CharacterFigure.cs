/*
 * Loads a unit's animated picture asynchronously and plays its motions, hit tint and effects. The
 * constructor starts the load, and until Adopt stores the animator there is nothing to draw on.
 * Motions go through Play, which also ends a pending attack, so the callback in mOnAttackEnd runs
 * when the motion's end event returns the figure to Wait, when another motion replaces it, or on
 * Destroy.
 */
using Core.ResourceSystem;

namespace Game.Battle;

/// <summary>The animated picture of one unit. It may be told to act before it has loaded, and then shows nothing.</summary>
internal sealed class CharacterFigure
{
    public const string Wait = "Wait_R";
    public const string Walk = "Walk_R";

    private const string Attack = "Atk_R";
    private const string Damage = "Damage1_R";
    private const string NeutralAssetName = "Battle/Character/Unit0000";

    // Far beyond full intensity, so that the figure flashes in one flat colour.
    private static readonly Color sHitTint = new(235, 100, 0);

    private readonly SceneObject mParent;
    private readonly bool mIsMirrored;
    private Animator? mAnimator;
    private SpriteRenderer? mSpriteRenderer;
    private Action? mOnAttackEnd;
    private bool mIsDestroyed;

    public CharacterFigure(BattleUnit unit, SceneObject parent)
    {
        (mParent, mIsMirrored) = (parent, unit.IsEnemy);
        Load(unit.CharacterAssetName);
    }

    public SceneObject? Owner => mAnimator?.Owner;

    private bool IsAnimated => mAnimator is { IsActiveAndEnabled: true };

    public void Play(string state)
    {
        if (IsAnimated)
        {
            mAnimator!.Play(state);
        }

        EndAttack();
    }

    /// <param name="onEnd">Runs once: at the motion's end, when it is cut short, or at once if it cannot be played.</param>
    public void PlayAttack(Action onEnd)
    {
        // Must come before the callback is stored: Play ends the previous attack, and would
        // otherwise run the new callback at once.
        Play(Attack);
        mOnAttackEnd = onEnd;
        if (!IsAnimated)
        {
            EndAttack();
        }
    }

    public void Flinch()
    {
        Play(Damage);
        mSpriteRenderer?.Color = sHitTint;
    }

    public void StopFlinching()
    {
        Play(Wait);
        mSpriteRenderer?.Color = Color.White;
    }

    public void PlayEffect(int effectId)
    {
        if (Owner != null)
        {
            CharacterBarWidget.EffectPlayer.Play(effectId, Owner, mIsMirrored);
        }
    }

    public void ClearEffects()
    {
        // Removes every child of the figure, last first. The loop ends only if Destroy takes the
        // child out of Children at once.
        while (Owner?.Children is [.., var effect])
        {
            effect.Destroy();
        }
    }

    public void Destroy()
    {
        // A picture that is still loading has no Owner to destroy yet, so this flag makes Load
        // discard it on arrival.
        mIsDestroyed = true;
        Owner?.Destroy();
        EndAttack();
    }

    private void Load(string assetName) =>
        ResourceManager.Instance.CreateInstanceAsync<Animator>("", assetName, mParent).OnCompletedEvent += created =>
        {
            if (mIsDestroyed)
            {
                created.asset?.Owner.Destroy();
            }
            else if (created.asset != null)
            {
                Adopt(created.asset);
            }
            else if (assetName != NeutralAssetName)
            {
                // If the neutral picture is missing too, the check above stops the retry and the
                // figure stays empty.
                Load(NeutralAssetName);
            }
        };

    private void Adopt(Animator animator)
    {
        mAnimator = animator;
        mSpriteRenderer = animator.Owner.RequireComponent<SpriteRenderer>();
        mSpriteRenderer.FlipX = mIsMirrored;
        animator.Owner.AddComponent<CharacterAnimationEvent>().OnAnimeEndEvent += () => Play(Wait);
    }

    /// <summary>
    /// Empties the field before the call, so a callback can start the next attack without its own
    /// callback being wiped.
    /// </summary>
    private void EndAttack()
    {
        (var onEnd, mOnAttackEnd) = (mOnAttackEnd, null);
        onEnd?.Invoke();
    }
}
