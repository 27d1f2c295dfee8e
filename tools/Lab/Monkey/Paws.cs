namespace Vyx.Lab.Monkey;

/// <summary>Random input. It never waits for the game, so much of it falls into screen changes, slides and requests.</summary>
internal sealed class Paws
{
    private static readonly string[] sTexts =
        ["7", "123456", "-1", "99999999999999999999", "ABCDEFGHJKLM", "あ漢字", "😀é", "<color=red>", "\"\\\n\0", " ", "{0}"];

    private readonly Outing mOuting;
    private readonly Random mRandom;
    private readonly string[] mTransferForm;
    private readonly (double Weight, Action Do)[] mHabits;
    private readonly Dictionary<string, int> mTapCounts = [];

    /// <param name="transferForm">What the fields of the game's only form must hold for it to be accepted.</param>
    public Paws(Outing outing, Random random, string[] transferForm)
    {
        (mOuting, mRandom, mTransferForm) = (outing, random, transferForm);
        mHabits =
        [
            (56, () => Tap(Aim())),
            (8, () => Tap(Anywhere())),
            (12, DoubleClick),
            (4, Drum),
            (2, Hold),
            (4, Drag),
            (4, TurnWheel),
            (6, Type),
            (3, PressBack),
            (0.1, outing.Restart),
        ];
    }

    /// <summary>In frames.</summary>
    public int LongestPause { get; set; }

    private Input Input => mOuting.Player.Application.Input;

    /// <summary>Does one thing, and lets some frames pass, or none.</summary>
    public void Act()
    {
        SitOutSomeAdverts();
        mRandom.Weighted(mHabits, habit => habit.Weight).Do();
        mOuting.Step(mRandom.Next(mRandom.OneOf(2, LongestPause, LongestPause)));
    }

    /// <summary>Otherwise every video would be closed early, and nothing that it pays for would ever be reached.</summary>
    private void SitOutSomeAdverts()
    {
        if (SceneObject.Find("String_Countdown") is { } countdown && mRandom.Chance(0.6))
        {
            mOuting.Trail.Note("watch the advert");
            for (var frames = 0; frames < 400 && !countdown.IsDestroyed; frames++)
            {
                mOuting.Step();
            }
        }
    }

    private Spot Anywhere() => new(new Vector2(mRandom.Next(-10, Screen.Width + 10), mRandom.Next(-10, Screen.Height + 10)), "");

    /// <summary>Mostly at a control within reach, and rather at one that has had few taps.</summary>
    private Spot Aim()
    {
        var player = mOuting.Player;
        var controls = mRandom.Chance(0.9) ? player.UsableControls() : player.ShownControls();
        if (controls.Count == 0)
        {
            return Anywhere();
        }

        var kind = mRandom.Weighted([.. controls.GroupBy(KindOf)], kind => Appeal(kind.Key));
        mTapCounts[kind.Key] = mTapCounts.GetValueOrDefault(kind.Key) + 1;
        return new Spot(mRandom.OneOf([.. kind]).Transform.ScreenRect.Center, kind.Key);
    }

    private string KindOf(SceneObject control) => $"{mOuting.ScreenName}:{control.Root.Name}/{control.Name}";

    // The way out is tapped seldom, or no visit would last long enough to buy anything.
    private double Appeal(string kind) =>
        (kind.EndsWith("/Button_Return") ? 0.4 : 1) / Math.Sqrt(1 + mTapCounts.GetValueOrDefault(kind));

    private void Tap(Spot spot)
    {
        mOuting.Trail.Note($"tap {spot}");
        Input.PressPointer(spot.Point);
        Input.ReleasePointer(spot.Point);
    }

    private void DoubleClick()
    {
        var spot = Aim();
        Tap(spot);
        mOuting.Step(mRandom.Next(mRandom.OneOf(3, 15)));
        Tap(spot);
    }

    /// <summary>Input in every frame, so that some meets a screen or popup in the frame in which it appears.</summary>
    private void Drum()
    {
        for (var frames = mRandom.Next(4, 16); frames > 0; frames--)
        {
            if (mRandom.Chance(0.15))
            {
                PressBack();
            }
            else
            {
                Tap(Aim());
            }

            mOuting.Step();
        }
    }

    private void Hold()
    {
        var spot = Aim();
        mOuting.Trail.Note($"press {spot}");
        Input.PressPointer(spot.Point);
        if (mRandom.Chance(0.3))
        {
            PressBack();
        }

        mOuting.Step(mRandom.Next(60));
        mOuting.Trail.Note("release");
        Input.ReleasePointer(spot.Point);
    }

    private void Drag()
    {
        var (from, to, frames) = (Aim(), Anywhere(), mRandom.Next(1, 12));
        mOuting.Trail.Note($"drag {from} to {to}");
        Input.PressPointer(from.Point);
        for (var i = 1; i <= frames; i++)
        {
            Input.MovePointer(Vector2.Lerp(from.Point, to.Point, (float)i / frames));
            mOuting.Step();
        }

        Input.ReleasePointer(to.Point);
    }

    private void TurnWheel()
    {
        var (spot, notches) = (Aim(), mRandom.Next(-15, 16));
        mOuting.Trail.Note($"wheel {notches} at {spot}");
        Input.TurnWheel(spot.Point, notches);
    }

    private void Type()
    {
        var fields = mOuting.Player.UsableControls().FindAll(control => control.GetComponent<InputField>() != null);
        var knowsTheCode = mRandom.Chance(0.4);
        foreach (var (field, rightText) in fields.Zip(mTransferForm))
        {
            Tap(new Spot(field.Transform.ScreenRect.Center, field.Name));
            if (knowsTheCode)
            {
                // Not noted word for word: the server draws its secrets anew in every run.
                mOuting.Trail.Note("type what belongs there");
                Input.TypeText(rightText);
            }
            else
            {
                PressKeys();
            }
        }

        if (fields.Count == 0)
        {
            PressKeys();
        }
    }

    private void PressKeys()
    {
        var (text, key) = (mRandom.OneOf(sTexts), mRandom.OneOf(Enum.GetValues<EditKey>()));
        mOuting.Trail.Note($"type {Uri.EscapeDataString(text)} and {key}");
        Input.TypeText(text);
        Input.ComposeText(mRandom.OneOf("", "", "かな"));
        Input.PressKey(key);
    }

    private void PressBack()
    {
        mOuting.Trail.Note("back key");
        Input.ReleaseBack();
    }

    private readonly record struct Spot(Vector2 Point, string Target)
    {
        public override string ToString() => $"{Point.X:0},{Point.Y:0} {Target}";
    }
}
