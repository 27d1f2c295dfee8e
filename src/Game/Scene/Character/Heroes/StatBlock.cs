using Core.Network;

namespace Game.Scene.Character;

/// <summary>The five stats of a hero.</summary>
/// <param name="suffix">What follows "String_Hp" and its fellows in the layout's names.</param>
public sealed class StatBlock(UiWidgetBase root, string suffix = "")
{
    private readonly Dictionary<string, TextWidget> mTextByMember = new()
    {
        ["hit_point"] = FindDeep<TextWidget>($"String_Hp{suffix}", root),
        ["attack"] = FindDeep<TextWidget>($"String_Atk{suffix}", root),
        ["defence"] = FindDeep<TextWidget>($"String_Def{suffix}", root),
        ["speed"] = FindDeep<TextWidget>($"String_Spd{suffix}", root),
        ["intelligence"] = FindDeep<TextWidget>($"String_Int{suffix}", root),
    };

    /// <param name="stats">Null for no hero.</param>
    public void Show(JsonNode? stats)
    {
        foreach (var (member, text) in mTextByMember)
        {
            text.Text = stats?[member].Int.ToString() ?? RowWidget.Blank;
        }
    }
}
