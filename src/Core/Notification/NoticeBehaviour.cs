using Core.Engine;

namespace Core.NotificationSystem;

/// <summary>A notification shown inside the window. It takes no input, and leaves by itself.</summary>
public sealed class NoticeBehaviour : Component
{
    private const string Ellipsis = "…";

    private static readonly AppLocal<SceneObject?> sShown = new();

    /// <summary>Sent by the layout's animator once the notice has slid out.</summary>
    public void OnGone() => Owner.Destroy();

    /// <summary>Takes the place of the notice still shown, so that two never lie on top of each other.</summary>
    public static SceneObject Show(string title, string text, Sprite? icon)
    {
        sShown.Value?.Destroy();
        var notice = PersistentObject.CreateCanvas(Application.Current.Resources.Load<Prefab>("Notification/Notice")!);
        ShowCut(notice.RequireChild("String_Title").RequireComponent<Label>(), title);
        ShowCut(notice.RequireChild("String_Text").RequireComponent<Label>(), text);
        notice.RequireChild("Image_Icon").RequireComponent<Image>().Sprite = icon;
        return sShown.Value = notice;
    }

    /// <summary>Each line of a notice holds one line of text; what does not fit is cut off at the end.</summary>
    private static void ShowCut(Label label, string text)
    {
        label.Text = text;
        var kept = text.Length;
        while (label.Overflows && kept > 0)
        {
            kept -= char.IsLowSurrogate(text[kept - 1]) ? 2 : 1;
            label.Text = text[..kept] + Ellipsis;
        }
    }
}
