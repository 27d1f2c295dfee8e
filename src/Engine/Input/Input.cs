namespace Vyx.Engine;

public enum EditKey
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,

    /// <summary>Gives up the keyboard.</summary>
    Enter,
}

/// <summary>
/// What the player does. The host reports it at any time, in screen units; objects hear of it in the next frame.
/// </summary>
public sealed class Input
{
    private readonly Queue<Action> mPending = new();
    private readonly Application mApplication;
    private readonly PointerRouter mPointer;
    private InputField? mFocused;
    private (Component Owner, Action OnBack)? mBackKeyCapture;

    internal Input(Application application)
    {
        mApplication = application;
        mPointer = new PointerRouter(application.Screen);
    }

    /// <summary>True during the frame in which the back key was let go.</summary>
    public bool WasBackReleased { get; private set; }

    /// <summary>While this is set the pointer touches nothing, as if a pane of glass lay over the screen.</summary>
    public bool IsPointerShielded { get => mPointer.IsShielded; set => mPointer.IsShielded = value; }

    /// <summary>Report a point outside the screen when the pointer leaves the window.</summary>
    public void MovePointer(Vector2 point) => mPending.Enqueue(() => mPointer.Move(point));

    public void PressPointer(Vector2 point) => mPending.Enqueue(() =>
    {
        Focus(null);
        mPointer.Press(point);
    });

    public void ReleasePointer(Vector2 point) => mPending.Enqueue(() => mPointer.Release(point));

    public void TurnWheel(Vector2 point, float notchesUp) => mPending.Enqueue(() => mPointer.Wheel(point, notchesUp));

    public void ReleaseBack() => mPending.Enqueue(() =>
    {
        if (mBackKeyCapture is { Owner.IsActiveAndEnabled: true } capture)
        {
            capture.OnBack();
        }
        else
        {
            WasBackReleased = true;
        }
    });

    /// <summary>While the component is shown, the back key goes to it alone.</summary>
    public void CaptureBackKey(Component owner, Action onBack) => mBackKeyCapture = (owner, onBack);

    /// <summary>Text that was typed, pasted or committed by an input method.</summary>
    public void TypeText(string text) => mPending.Enqueue(() => mFocused?.Insert(text));

    /// <summary>The unfinished text of an input method; empty when there is none any more.</summary>
    public void ComposeText(string text) => mPending.Enqueue(() => mFocused?.Compose(text));

    public void PressKey(EditKey key) => mPending.Enqueue(key == EditKey.Enter ? () => Focus(null) : () => mFocused?.Edit(key));

    internal void Dispatch()
    {
        WasBackReleased = false;
        if (mFocused is { IsActiveAndEnabled: false })
        {
            Focus(null);
        }

        while (mPending.TryDequeue(out var deliver))
        {
            Application.Guard(deliver);
        }
    }

    internal void Focus(InputField? field)
    {
        if (mFocused != null)
        {
            mFocused.SetFocus(false);
            mApplication.Host.Shell.StopTextInput();
        }

        mFocused = field;
        if (field != null)
        {
            field.SetFocus(true);
            mApplication.Host.Shell.StartTextInput(field.Transform.ScreenRect);
        }
    }
}
