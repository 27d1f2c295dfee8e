/*
 * Presents a level-up with a sound, leaving the figures to LevelUpTable.
 */
using Core.Network;
using Core.ResourceSystem;
using Core.SoundSystem;
using Middleware.SoundSystem;

namespace Game.Scene.Character;

public sealed class CharacterEnchantResultPopup(SceneObject root) : PopupWidgetBase(root)
{
    private LevelUpTable mTable = null!;

    public static ReadOnlyResourceRequest<CharacterEnchantResultPopup> CreateAsync() =>
        UiWidgetExtensions.CreatePopupAsync("Popup_CharacterEnchantResult", root => new CharacterEnchantResultPopup(root));

    /// <summary>
    /// Builds the table that Open fills, so it has to run before the first Open with data.
    /// </summary>
    public override void Initialize() => mTable = new LevelUpTable(this);

    public void Open(JsonNode before, JsonNode after)
    {
        // Filled before the popup opens, so the previous hero's figures don't show.
        mTable.Show(before, after);
        SoundManager.Instance.Play(SoundId.Sfx_StepUp_3);
        Open();
    }
}
