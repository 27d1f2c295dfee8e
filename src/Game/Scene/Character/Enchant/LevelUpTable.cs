using Core.Network;

namespace Game.Scene.Character;

/// <summary>A hero's figure, with level and stats before and after a level-up.</summary>
public sealed class LevelUpTable(UiWidgetBase root)
{
    private readonly TextWidget mLevelBefore = FindDeep<TextWidget>("String_LevelBefore", root);
    private readonly TextWidget mLevelAfter = FindDeep<TextWidget>("String_LevelAfter", root);
    private readonly StatBlock mStatsBefore = new(root, "Before");
    private readonly StatBlock mStatsAfter = new(root, "After");
    private readonly HeroPortrait mPortrait = new(root);

    /// <param name="after">The server's quote, or the raised hero.</param>
    public void Show(JsonNode before, JsonNode after)
    {
        mLevelBefore.Text = $"Lv.{before["level"].Int}";
        mLevelAfter.Text = $"{after["growth"]["level"].Int}";
        mStatsBefore.Show(before["parameter"]);
        mStatsAfter.Show(after["parameter"]);
        mPortrait.Show(before);
    }
}
