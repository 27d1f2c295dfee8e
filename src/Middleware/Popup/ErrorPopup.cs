/*
 * Keeps one persistent popup and refills it for each message. The Open overloads that take text
 * all lead to Show, which stores the callbacks and labels and then calls the parameterless Open.
 * The button events are subscribed once, in Initialize, and their handlers run whichever callback
 * is stored at the time of the click.
 */
using Core.Ui;

namespace Middleware.CommonPopup;

/// <summary>
/// The one message box, for errors, notices and questions alike. It closes right after a button's callback, so a callback
/// that wants to show another message must put that off to a later frame.
/// </summary>
public sealed class ErrorPopup : DialogPopupBase
{
    private const string DefaultTitle = "確認";

    /// <summary>
    /// CreatePersistent marks the prefab's root to survive scene loads and calls Initialize before
    /// it returns the popup.
    /// </summary>
    private static readonly AppLocal<ErrorPopup> sInstance =
        new(() => CommonPopupManager.CreatePersistent("Popup_Error", root => new ErrorPopup(root)));

    private readonly TextWidget mContentText;

    private ErrorPopup(SceneObject root)
        : base(root) => mContentText = UiWidgetUtility.FindDeep<TextWidget>("String_CmnWindowContent", root);

    public static ErrorPopup Instance => sInstance.Value;

    public bool OkButtonInteractable { get => mOkButton.Interactable; set => mOkButton.Interactable = value; }

    public bool CancelButtonInteractable { get => mCancelButton.Interactable; set => mCancelButton.Interactable = value; }

    private Action? OnOkButtonClickedCallback { get; set; }

    private Action? OnCancelButtonClickedCallback { get; set; }

    public override void Initialize()
    {
        OnOkButtonClickedEvent += _ =>
        {
            OnOkButtonClickedCallback?.Invoke();
            // Cleared only after the call, so anything the callback itself stored here through a
            // nested Open is lost.
            OnOkButtonClickedCallback = null;
        };
        OnCancelButtonClickedEvent += _ =>
        {
            OnCancelButtonClickedCallback?.Invoke();
            OnCancelButtonClickedCallback = null;
        };
    }

    public void Open(string text, string okText) => Show(DefaultTitle, text, null, okText);

    public void Open(string title, string text, string okText) => Show(title, text, null, okText);

    public void Open(string text, Action onOk, string okText) => Show(DefaultTitle, text, onOk, okText);

    public void Open(string title, string text, Action onOk, string okText) => Show(title, text, onOk, okText);

    /// <summary>
    /// No cancel callback is passed on: the Cancel button is shown, but a click on it runs nothing
    /// of the caller's.
    /// </summary>
    public void Open(string text, Action onOk, string okText, string cancelText) =>
        Show(DefaultTitle, text, onOk, okText, null, cancelText);

    public void Open(string text, Action onOk, Action onCancel, string okText, string cancelText) =>
        Show(DefaultTitle, text, onOk, okText, onCancel, cancelText);

    public void Open(string title, string text, Action onOk, Action onCancel, string okText, string cancelText) =>
        Show(title, text, onOk, okText, onCancel, cancelText);

    public override void Open()
    {
        base.Open();
        // Undoes the disabling done by Close. A caller that wants a button greyed out must set
        // that after opening, because this overwrites earlier values.
        OkButtonInteractable = CancelButtonInteractable = true;
    }

    public override void Close()
    {
        // Callbacks and buttons are reset before the base class closes, so a late click has
        // nothing left to run and the next message inherits nothing.
        OnOkButtonClickedCallback = OnCancelButtonClickedCallback = null;
        OkButtonInteractable = CancelButtonInteractable = false;
        base.Close();
    }

    private void Show(string title, string text, Action? onOk, string okText, Action? onCancel = null, string? cancelText = null)
    {
        (OnOkButtonClickedCallback, OnCancelButtonClickedCallback) = (onOk, onCancel);
        (mTitleText.Text, mContentText.Text) = (title, text);
        (mOkButtonText.Text, mCancelButtonText.Text) = (okText, cancelText);
        // Only null hides the button; an empty string would leave it visible without a label.
        mCancelButton.SetActive(cancelText != null);
        Open();
    }
}
