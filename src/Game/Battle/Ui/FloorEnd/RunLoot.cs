using Core.Network;
using Game.Scene;

namespace Game.Battle;

/// <summary>The drops of every floor of the run, and the one item check that all ways out of it share.</summary>
public sealed class RunLoot
{
    private readonly BattleManager mManager = BattleManager.Instance;
    private ItemCheckPopup mItemCheckPopup = null!;
    private Action? mOnClosed;

    public RunLoot() => ItemCheckPopup.CreateAsync().OnReady(popup =>
    {
        mItemCheckPopup = popup;
        popup.OnCloseEvent += _ =>
        {
            (var onClosed, mOnClosed) = (mOnClosed, null);
            onClosed?.Invoke();
        };
    });

    /// <summary>One "drop_list" for each floor that has ended.</summary>
    public List<JsonNode> DropList { get; } = [];

    /// <param name="onClosed">Runs once, when this showing is closed.</param>
    public void Show(Action onClosed)
    {
        if (!mManager.IsDestroyed)
        {
            mOnClosed = onClosed;
            mItemCheckPopup.Open(DropList);
        }
    }
}
