namespace Core.Ui;

/// <summary>Binds toggles to one integer that the owner keeps. The owner calls <see cref="UpdateWidget"/> to show it.</summary>
public abstract class ToggleGroupBase
{
    private bool mIsUpdating;

    protected ToggleGroupBase(Dictionary<ToggleWidget, int> toggles, Action<int> onSetValue, Func<int> onGetValue)
    {
        ToggleDictionary = toggles;
        OnSetValueCallback = onSetValue;
        OnGetValueCallback = onGetValue;
        foreach (var toggle in toggles.Keys)
        {
            toggle.OnValueChangedEvent += _ => OnToggleChanged(toggle);
        }
    }

    /// <summary>The number that each toggle stands for.</summary>
    public Dictionary<ToggleWidget, int> ToggleDictionary { get; }

    public Action<int> OnSetValueCallback { get; }

    public Func<int> OnGetValueCallback { get; }

    public int Value { get => OnGetValueCallback(); set => OnSetValueCallback(value); }

    public void UpdateWidget()
    {
        foreach (var (toggle, value) in ToggleDictionary)
        {
            toggle.IsOn = OnCheckIsValueOn(value);
        }
    }

    protected abstract bool OnCheckIsValueOn(int value);

    protected abstract void OnWidgetValueChanged(ToggleWidget toggle, int value);

    private void OnToggleChanged(ToggleWidget toggle)
    {
        if (mIsUpdating)
        {
            return;
        }

        mIsUpdating = true;
        try
        {
            OnWidgetValueChanged(toggle, ToggleDictionary[toggle]);
            UpdateWidget();
        }
        finally
        {
            mIsUpdating = false;
        }
    }
}

/// <summary>Exactly the toggle whose number is the value is on. Turning it off turns it on again.</summary>
public sealed class ToggleGroup_Radio(Dictionary<ToggleWidget, int> toggles, Action<int> onSetValue, Func<int> onGetValue)
    : ToggleGroupBase(toggles, onSetValue, onGetValue)
{
    protected override bool OnCheckIsValueOn(int value) => value == Value;

    protected override void OnWidgetValueChanged(ToggleWidget toggle, int value)
    {
        if (toggle.IsOn)
        {
            Value = value;
        }
    }
}

/// <summary>The value is a bit mask, and a toggle is on while all of its bits are set.</summary>
public sealed class ToggleGroup_CheckBox(Dictionary<ToggleWidget, int> toggles, Action<int> onSetValue, Func<int> onGetValue)
    : ToggleGroupBase(toggles, onSetValue, onGetValue)
{
    protected override bool OnCheckIsValueOn(int value) => (value & ~Value) == 0;

    protected override void OnWidgetValueChanged(ToggleWidget toggle, int value) =>
        Value = toggle.IsOn ? Value | value : Value & ~value;
}
