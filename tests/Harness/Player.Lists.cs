namespace Vyx.Harness;

public sealed partial class Player
{
    /// <summary>One text of each shown row, from the top.</summary>
    public List<string> ReadColumn(string rows, string text = "String_Name") => FindAll(rows).ConvertAll(row => Read(text, row));

    /// <summary>The first shown row that bears this name.</summary>
    public SceneObject FindRow(string rows, string name) =>
        FindAll(rows).Find(row => Read("String_Name", row) == name) ?? throw new PlayerException($"No {rows} is named {name}.");

    /// <summary>Scrolls to the row of that name, taps one of its buttons, and waits for all that follows.</summary>
    public void TapRow(string rows, string name, string button)
    {
        var row = FindRow(rows, name);
        ScrollTo(row);
        TapAndWait(button, row);
    }
}
