/*
 * Turns a progress value into the position and size of its object by interpolating between two
 * rectangles. The Progress setter stores the value and, once the behaviour is created, applies it
 * and raises the event; OnCreate applies whatever was stored before.
 */
namespace Core.Ui;

/// <summary>Moves and sizes its object between two rectangles, each an anchored position and a size delta.</summary>
public sealed class ProgressBarBehaviour : UiBehaviourBase
{
    private Rect _FromRect;
    private Rect _ToRect;
    private float mProgress;
    private bool mIsCreated;

    public event Action<UiWidgetBase>? OnProgressChangedEvent;

    /// <summary>
    /// Setting either rectangle moves nothing by itself; the next Apply uses it.
    /// </summary>
    [Authored]
    public Rect FromRect { get => _FromRect; set => _FromRect = value; }

    [Authored]
    public Rect ToRect { get => _ToRect; set => _ToRect = value; }

    [Authored]
    public float Progress
    {
        get => mProgress;
        set
        {
            // Set stands first so that a value given before creation is still stored. Applying and
            // raising wait for creation, since until then there is no widget to hand to the
            // handlers.
            if (Set(ref mProgress, Math.Clamp(value, 0, 1)) && mIsCreated)
            {
                Apply();
                OnProgressChangedEvent?.Invoke(UiWidgetInstance);
            }
        }
    }

    public override void Reset() => OnProgressChangedEvent = null;

    protected override void OnCreate()
    {
        mIsCreated = true;
        Apply();
        ProgressBarWidget.Create(Owner);
    }

    private void Apply()
    {
        // With sizes of 0 and 200 and a progress of 0.25, the result is 50.
        Transform.AnchoredPosition = Vector2.Lerp(FromRect.Position, ToRect.Position, mProgress);
        Transform.SizeDelta = Vector2.Lerp(FromRect.Size, ToRect.Size, mProgress);
    }
}

public sealed class ProgressBarWidget(SceneObject sceneObject) : UiWidgetBase(sceneObject)
{
    /// <summary>Clamped to 0..1.</summary>
    public float Progress { get => Behaviour.Progress; set => Behaviour.Progress = value; }

    private ProgressBarBehaviour Behaviour => (ProgressBarBehaviour)UiBehaviourInstance;

    public static ProgressBarWidget Create(SceneObject sceneObject) => new(sceneObject);
}
