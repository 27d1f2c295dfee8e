/*
 * Asks for an age bracket and hands its index to the caller. Initialize stamps each button with
 * its index, Open stores the callback, and a tap passes the index on before Close drops the
 * callback.
 */
using Core.ResourceSystem;

namespace Game.Scene.Shop;

/// <summary>Asks for one of three age brackets, counted from the youngest.</summary>
public sealed class AgeCheckPopup(SceneObject root) : PopupWidgetBase(root)
{
    private const int BracketCount = 3;

    public Action<int>? OnSelectedCallback { get; set; }

    public static ReadOnlyResourceRequest<AgeCheckPopup> CreateAsync() =>
        UiWidgetExtensions.CreatePopupAsync("Popup_AgeCheck", root => new AgeCheckPopup(root));

    public override void Initialize()
    {
        for (var bracket = 0; bracket < BracketCount; bracket++)
        {
            // The loop index completes the widget name, so the layout must hold Button_Age0,
            // Button_Age1 and Button_Age2.
            var button = FindDeep<ButtonWidget>($"Button_Age{bracket}", this);
            button.UserData = bracket;
            button.OnClickedEvent += OnSelected;
        }
    }

    public void Open(Action<int> onSelected)
    {
        Open();
        OnSelectedCallback = onSelected;
    }

    public override void Close()
    {
        base.Close();
        OnSelectedCallback = null;
    }

    private void OnSelected(UiWidgetBase button)
    {
        // Must run before Close, which sets the callback to null; in the opposite order the choice
        // would be lost.
        OnSelectedCallback?.Invoke((int)button.UserData!);
        Close();
    }
}
