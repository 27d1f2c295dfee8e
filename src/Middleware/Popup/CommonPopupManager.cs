using Core.Ui;

namespace Middleware.CommonPopup;

/// <summary>Creates the two popups that serve every screen and outlive them all.</summary>
public static class CommonPopupManager
{
    public static void CreateInstance()
    {
        _ = ErrorPopup.Instance;
        _ = NetworkConnectingPopup.Instance;
    }

    /// <summary>The popups last as long as the application, so there is nothing to take down.</summary>
    public static void DestroyInstance()
    {
    }

    internal static T CreatePersistent<T>(string assetPath, Func<SceneObject, T> construct)
        where T : PopupWidgetBase
    {
        var prefab = Application.Current.Resources.Load<Prefab>(assetPath)
            ?? throw new InvalidOperationException($"There is no {assetPath}.");
        var instance = prefab.Instantiate();
        instance.Root.SurvivesSceneLoads = true;

        var popup = construct(instance);
        popup.Initialize();
        return popup;
    }
}
