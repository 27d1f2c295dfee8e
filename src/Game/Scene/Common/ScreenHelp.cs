using Core.SaveData;
using Core.TimerSystem;
using Middleware.CommonPopup;

namespace Game.Scene;

/// <summary>Help that shows itself once for each installation.</summary>
public static class ScreenHelp
{
    /// <summary>Gives "Button_Help" its popup, and opens that on the first visit. A tap before it exists is ignored.</summary>
    /// <param name="key">The preference that remembers the first visit.</param>
    public static void InitializeHelpPopup(string assetName, string key, params string[] pageTitles)
    {
        var button = Find<ButtonWidget>("Button_Help");
        HelpPopup.CreateAsync(assetName).OnReady(popup =>
        {
            button.OnClickedEvent += _ => OpenHelpPopup();
            ShowOnce(key, OpenHelpPopup);

            void OpenHelpPopup() => popup.Open(pageTitles);
        });
    }

    /// <summary>Runs the action in a following frame, unless the preference says that it has run before.</summary>
    public static void ShowOnce(string key, Action show)
    {
        if (!SaveDataManager.GameData.GetBool(key, false))
        {
            TimerManager.Instance.OnLateExecuteOnceEvent += show;
        }

        SaveDataManager.GameData.SetBool(key, true);
    }
}
