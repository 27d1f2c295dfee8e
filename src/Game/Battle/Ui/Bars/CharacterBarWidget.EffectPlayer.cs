/*
 * Turns effect numbers into assets and plays them, and knows the effect and the sound of each
 * status. Play resolves the name, creates the instance asynchronously and lets Prepare turn, scale
 * and mute it. The four status lookups all read LookOf, where appending a status and its later
 * toll look and sound alike.
 */
using Core.ResourceSystem;
using Core.SoundSystem;
using Middleware.SoundSystem;

namespace Game.Battle;

public sealed partial class CharacterBarWidget
{
    /// <summary>Plays effects by number: 1000 to 1999 are the units' attacks, 2000 to 2999 the common effects.</summary>
    public static class EffectPlayer
    {
        /// <returns>Null for a number that shows nothing.</returns>
        public static string? AssetNameOf(int effectId) => (effectId / 1000) switch
        {
            1 => $"Battle/Effect/UnitAtkEffect{effectId % 1000}",
            2 => $"Battle/Effect/obj_common_{effectId % 1000:D4}",
            _ => null,
        };

        /// <summary>
        /// For example, 1235 loads UnitAtkEffect235 and 2003 loads obj_common_0003. Callers pass 0
        /// for no effect, which ends at the name check.
        /// </summary>
        public static void Play(int effectId, SceneObject parent, bool isMirrored)
        {
            if (AssetNameOf(effectId) is not { } assetName)
            {
                return;
            }

            ResourceManager.Instance.CreateInstanceAsync<SceneObject>("", assetName, parent).OnCompletedEvent += created =>
            {
                // The instance comes later, and by then may be null or already destroyed.
                if (created.asset is { IsDestroyed: false } effect)
                {
                    Prepare(effect, isAttack: effectId < 2000, isMirrored);
                }
            };
        }

        public static int BuffAppendId(BuffType type) => LookOf(type).EffectId;

        public static int BuffEffectId(BuffType type) => LookOf(type).EffectId;

        public static int BuffAppendSeId(BuffType type) => LookOf(type).SeId;

        public static int BuffEffectSeId(BuffType type) => LookOf(type).SeId;

        public static void ResizeEffectScale(SceneObject effect) => EffectScale.Resize(effect);

        private static void Prepare(SceneObject effect, bool isAttack, bool isMirrored)
        {
            effect.Transform.RotationY += isMirrored ? 180 : 0;
            // A common effect is scaled as a whole. Of an attack effect only the first child is
            // scaled and shown, and the other children are switched off.
            if (!isAttack)
            {
                ResizeEffectScale(effect);
            }
            else if (effect.Children is [var first, ..])
            {
                ResizeEffectScale(first);
                foreach (var later in effect.Children.Skip(1))
                {
                    later.SetActive(false);
                }
            }

            // Effects sound through audio sources of their own and not through SoundManager.Play,
            // so the mute setting has to be copied to each.
            foreach (var node in effect.Subtree())
            {
                node.GetComponent<AudioSource>()?.Mute = SoundManager.Instance.IsSfxMute;
            }
        }

        /// <summary>
        /// A sound of 0 is skipped by PlaySound. Types without a row, such as Stone and OverDrive,
        /// give 0 for both and so show nothing either.
        /// </summary>
        private static (int EffectId, int SeId) LookOf(BuffType type) => type switch
        {
            BuffType.Poison => (1235, SoundId.Sfx_SkillSe_68),
            BuffType.Paralysis => (1102, SoundId.Sfx_BattleSe_05),
            BuffType.Sleep => (1144, SoundId.Sfx_BattleSe_08),
            BuffType.Recover => (2000, 0),
            BuffType.Close => (1060, SoundId.Sfx_SkillSe_68),
            >= BuffType.AtkBuff and <= BuffType.IntBuff => (2003, 0),
            >= BuffType.AtkDebuff and <= BuffType.IntDebuff => (2004, 0),
            BuffType.RemoveBadStatus => (2033, 0),
            _ => (0, 0),
        };
    }
}
