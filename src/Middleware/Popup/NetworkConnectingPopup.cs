using Core.Ui;

namespace Middleware.CommonPopup;

/// <summary>Shields the screen while the game waits for the server or for an advert.</summary>
public sealed class NetworkConnectingPopup : PopupWidgetBase
{
    private static readonly AppLocal<NetworkConnectingPopup> sInstance = new(Create);

    private NetworkConnectingPopup(SceneObject root)
        : base(root)
    {
    }

    public static NetworkConnectingPopup Instance => sInstance.Value;

    private static NetworkConnectingPopup Create()
    {
        var popup = CommonPopupManager.CreatePersistent("Popup_NetworkConnecting", root => new NetworkConnectingPopup(root));

        // Out of the part that slides: this popup only fades.
        popup.SceneObjectInstance.SetParent(popup.SceneObjectInstance.Root, keepWorldPosition: true);
        return popup;
    }
}
