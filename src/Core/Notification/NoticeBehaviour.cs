using Core.Engine;

namespace Core.NotificationSystem;

/// <summary>A notification shown inside the window. It takes no input, and leaves by itself.</summary>
public sealed class NoticeBehaviour : Component
{
    /// <summary>Sent by the layout's animator once the notice has slid out.</summary>
    public void OnGone() => Owner.Destroy();

    internal static SceneObject Show(string title, string text, Sprite? icon)
    {
        var notice = PersistentObject.CreateCanvas(Application.Current.Resources.Load<Prefab>("Notification/Notice")!);
        notice.RequireChild("String_Title").RequireComponent<Label>().Text = title;
        notice.RequireChild("String_Text").RequireComponent<Label>().Text = text;
        notice.RequireChild("Image_Icon").RequireComponent<Image>().Sprite = icon;
        return notice;
    }
}
