/*
 * Sets the pool sizes and, in OnCreated, registers the rows of SoundId.Table and connects button
 * and popup sounds to the sound manager. OnCreated works through SoundManager.Instance, so that
 * must be available by then.
 */
using Core.SoundSystem;
using Core.Ui;

namespace Middleware.SoundSystem;

public sealed class SoundManagerConfig : SoundManager.IConfig
{
    private const int MusicCategory = -1;
    private const int EffectCategory = 10;

    private SoundManagerConfig()
    {
    }

    public static SoundManagerConfig Instance { get; } = new();

    public int PoolSize_Bgm => 1;

    public int PoolSize_Sfx => 10;

    public int PoolSize_Voice => 0;

    public void OnCreated()
    {
        // Table order must be kept, because the first row of a repeated path decides how it plays.
        foreach (var (path, type, loop) in SoundId.Table)
        {
            var category = type == SoundType.Bgm ? MusicCategory : EffectCategory;
            SoundManager.Instance.RegisterSoundInformation("", path, type, category, loop, priority: 0);
        }

        // This adds a handler, so a second run of OnCreated would add it twice.
        ButtonWidget.OnPlaySfxEvent += SoundManager.Instance.Play;
        ButtonWidget.DefaultButtonSfxId = PopupWidget.DefaultOkSfxId = SoundId.Sfx_Common_Click;
        PopupWidget.DefaultCancelSeId = PopupWidget.DefaultCloseSeId = SoundId.Sfx_Common_Cancel;
    }
}
