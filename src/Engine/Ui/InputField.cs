using System.Globalization;

namespace Vyx.Engine;

/// <summary>
/// One line of text that the player edits. It shows it in the label of its child "Text", with that label's child "Caret",
/// and shows its child "Placeholder" while it is empty.
/// </summary>
public sealed class InputField : Selectable
{
    private string mText = "";
    private string mComposition = "";
    private int mCaret;
    private bool mHasFocus;

    /// <summary>Raised at once on every change, whether the player or code made it.</summary>
    public event Action<string>? ValueChanged;

    [Authored]
    public string Text
    {
        get => mText;
        set => Change(value, caret: value.Length);
    }

    /// <summary>The most that the player can enter.</summary>
    [Authored]
    public int CharacterLimit { get; set; } = 64;

    public Label Placeholder => Owner.RequireChild("Placeholder").RequireComponent<Label>();

    protected internal override void OnCreate() => Show();

    private protected override void OnClick() => Application.Current.Input.Focus(this);

    internal void SetFocus(bool hasFocus)
    {
        (mHasFocus, mComposition, mCaret) = (hasFocus, "", mText.Length);
        Show();
    }

    /// <summary>Shows the text that an input method is still working on.</summary>
    internal void Compose(string composition)
    {
        mComposition = composition;
        Show();
    }

    internal void Insert(string typed)
    {
        mComposition = "";
        var accepted = "";
        foreach (var rune in typed.EnumerateRunes().Where(rune => !System.Text.Rune.IsControl(rune)))
        {
            if (mText.Length + accepted.Length + rune.Utf16SequenceLength > CharacterLimit)
            {
                break;
            }

            accepted += rune;
        }

        Change(mText.Insert(mCaret, accepted), mCaret + accepted.Length);
    }

    internal void Edit(EditKey key)
    {
        var starts = StringInfo.ParseCombiningCharacters(mText);
        var previous = starts.LastOrDefault(start => start < mCaret);
        var next = starts.FirstOrDefault(start => start > mCaret, mText.Length);
        var (text, caret) = key switch
        {
            EditKey.Backspace => (mText.Remove(previous, mCaret - previous), previous),
            EditKey.Delete => (mText.Remove(mCaret, next - mCaret), mCaret),
            EditKey.Left => (mText, previous),
            EditKey.Right => (mText, next),
            EditKey.Home => (mText, 0),
            _ => (mText, mText.Length),
        };
        Change(text, caret);
    }

    private void Change(string text, int caret)
    {
        var isNew = text != mText;
        (mText, mCaret) = (text, caret);
        Show();
        if (isNew)
        {
            ValueChanged?.Invoke(text);
        }
    }

    private void Show()
    {
        if (Owner?.FindChild("Text")?.GetComponent<Label>() is not { } label)
        {
            return;
        }

        label.Rich = false;
        label.Text = mText.Insert(mCaret, mComposition);
        Placeholder.Owner.SetActive(label.Text.Length == 0);

        var caret = label.Owner.RequireChild("Caret");
        caret.SetActive(mHasFocus);
        if (mHasFocus)
        {
            var before = label.Text[..(mCaret + mComposition.Length)].EnumerateRunes().Count();
            caret.Transform.AnchoredPosition = caret.Transform.AnchoredPosition with { X = label.WidthOfFirst(before) };
        }
    }
}
