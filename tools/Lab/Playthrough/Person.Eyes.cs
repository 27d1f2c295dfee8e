using System.Text.RegularExpressions;

namespace Vyx.Lab.Playthrough;

// All that the bot knows of the game comes through here: texts, pictures, gauges, and whether a button is lit.
internal sealed partial class Person
{
    public int Uni => NumberIn("Group_Header/String_Uni");

    public int Jewels => NumberIn("Group_Header/String_Eth");

    public bool Sees(string path, SceneObject? within = null) => player.Sees(path, within);

    public SceneObject Find(string path, SceneObject? within = null) => player.Find(path, within);

    public List<SceneObject> FindAll(string path, SceneObject? within = null) => player.FindAll(path, within);

    public string Read(string path, SceneObject? within = null) => player.Read(path, within);

    public string NameOn(SceneObject row) => Read("String_Name", row);

    /// <summary>The first number in a text, or 0 if it has none.</summary>
    public int NumberIn(string path, SceneObject? within = null) =>
        Digits().Match(Read(path, within)) is { Success: true } number ? int.Parse(number.Value) : 0;

    /// <summary>The number that a picture's name ends in, such as that of a row of stars.</summary>
    public int PictureNumber(string path, SceneObject within) =>
        Find(path, within).GetComponent<Image>()?.Sprite is { } picture ? int.Parse(Digits().Matches(picture.Path)[^1].Value) : 0;

    public bool IsLit(string button, SceneObject? within = null) =>
        FindAll(button, within) is [var found, ..] && found.RequireComponent<Button>().Interactable;

    /// <summary>Waits until the dialogue box has typed its line out.</summary>
    public string ReadDialogue() => player.ReadDialogue();

    /// <summary>The price that the dialogue box names.</summary>
    public int HearPrice()
    {
        ReadDialogue();
        return NumberIn("Group_Footer/Group_Text/String_Text");
    }

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits();
}
