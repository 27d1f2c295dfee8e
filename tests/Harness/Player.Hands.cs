namespace Vyx.Harness;

public sealed partial class Player
{
    private static readonly Vector2 sOffScreen = new(-1);

    /// <summary>Taps the first shown object of that name that nothing covers.</summary>
    public void Tap(string path, SceneObject? within = null) => Tap(FindAll(path, within).Find(CanReach) ?? Find(path, within));

    /// <summary>Taps the middle of the object. It must be what a finger would touch there.</summary>
    public void Tap(SceneObject target)
    {
        if (!CanReach(target))
        {
            throw new PlayerException($"A tap on {target} would land on {TouchedAt(target)?.Path ?? "nothing"}.");
        }

        TapAt(target.Transform.ScreenRect.Center);
    }

    /// <summary>Presses and lets go within one frame, on whatever lies there.</summary>
    public void TapAt(Vector2 point)
    {
        Application.Input.PressPointer(point);
        Lift(point);
    }

    /// <summary>Whether a tap on the middle of the object would go to it.</summary>
    public bool CanReach(SceneObject target) =>
        TouchedAt(target) is { } touched
        && touched.IsWithin(target)
        && (touched.GetComponentInParents<IPointerHandler>() is not Component handler || target.IsWithin(handler.Owner));

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Application.Input.PressPointer(from);
        for (var i = 1; i <= frames; i++)
        {
            Application.Input.MovePointer(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }

        Lift(to);
    }

    /// <summary>Turns the wheel over the object's list until the object stands as near its middle as it can.</summary>
    public void ScrollTo(SceneObject target)
    {
        Application.MakeCurrent();
        Application.Screen.LayOut();
        if (target.GetComponentInParents<ScrollView>() is { Transform.ScreenRect.Center: var middle })
        {
            Application.Input.TurnWheel(middle, (middle.Y - target.Transform.ScreenRect.Center.Y) / ScrollView.WheelStep);
            Application.Input.MovePointer(sOffScreen);
            Step();
        }
    }

    /// <summary>Taps an input field and types at the end of its text.</summary>
    public void Type(string path, string text)
    {
        Tap(path);
        Application.Input.TypeText(text);
        Step();
    }

    public void PressBack()
    {
        Application.Input.ReleaseBack();
        Step();
    }

    private SceneObject? TouchedAt(SceneObject target)
    {
        Application.MakeCurrent();
        Application.Screen.LayOut();
        return Application.Screen.HitTest(target.Transform.ScreenRect.Center);
    }

    private void Lift(Vector2 point)
    {
        Application.Input.ReleasePointer(point);
        Application.Input.MovePointer(sOffScreen);
        Step();
    }
}
