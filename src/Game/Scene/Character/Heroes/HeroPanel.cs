/*
 * Draws one hero's record on a large panel. SetInformation writes all of it in one pass and can be
 * called again for another hero. Derived classes supply the equipment bars, and may override
 * LevelOf and StatsOf to show other figures than the record's own.
 */
using Core.Network;

namespace Game.Scene.Character;

/// <summary>One hero at large, with figure, name, level, stats and equipment: the layouts' "HeroPanel".</summary>
public abstract class HeroPanel(GroupWidget root) : RowWidget(root)
{
    private readonly TextWidget mName = Find<TextWidget>("String_Name", root);
    private readonly MultiImageWidget mRarity = Find<MultiImageWidget>("MultiImage_Rarity", root);
    private readonly TextWidget mLevelBefore = FindDeep<TextWidget>("String_LevelBefore", root);
    private readonly StatBlock mStats = new(root, "Before");
    private readonly HeroPortrait mPortrait = new(root);

    /// <summary>
    /// Starts empty. A bar's position is its slot number, so derived classes must add the bars in
    /// slot order.
    /// </summary>
    protected List<EquipmentRow> EquipmentBars { get; } = [];

    public virtual void SetInformation(JsonNode hero)
    {
        mName.Text = hero["item"]["name"].Text;
        mRarity.SetActiveSprite(hero["item"]["rarity"].Int);
        mLevelBefore.Text = $"{LevelOf(hero)}";
        mStats.Show(StatsOf(hero));
        mPortrait.Show(hero);
        foreach (var (slot, bar) in EquipmentBars.Index())
        {
            bar.EquipmentData = HeroSlots.EquipmentOf(hero, slot);
        }
    }

    protected virtual int LevelOf(JsonNode hero) => hero["level"].Int;

    protected virtual JsonNode StatsOf(JsonNode hero) => hero["parameter"];
}
