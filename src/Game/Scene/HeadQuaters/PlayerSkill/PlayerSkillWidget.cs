/*
 * Draws one skill into its row, or the blank state when there is none. Assigning PlayerSkill
 * redraws at once, and UpdateWidget can be called again when something else the row depends on has
 * changed. Subclasses say through PointOf, ItemOf and LevelOf where the number, the item and the
 * level are found in their kind of node.
 */
using Core.Network;

namespace Game.Scene.HeadQuaters;

/// <summary>The layouts' "PlayerSkillRow". What its number counts, uses or proofs, is up to the screen.</summary>
/// <param name="emptyName">Stands in place of the name while there is no skill.</param>
public abstract class PlayerSkillWidget(GroupWidget root, string emptyName = RowWidget.Blank) : RowWidget(root)
{
    private readonly TextWidget mName = FindDeep<TextWidget>("String_Name", root);
    private readonly TextWidget mPoint = FindDeep<TextWidget>("String_Point", root);
    private readonly TextWidget mDetail = FindDeep<TextWidget>("String_Detail", root);
    private readonly TextWidget mLevel = FindDeep<TextWidget>("String_Level", root);
    private readonly PictureSlot mIcon = new(FindDeep<ImageWidget>("Image_Icon", root));

    public JsonNode? PlayerSkill
    {
        get;
        set
        {
            field = value;
            UpdateWidget();
        }
    }

    /// <summary>Empty without a learnt skill.</summary>
    public string Uuid => PlayerSkill?["uuid"].Text ?? "";

    public virtual void UpdateWidget()
    {
        // The early return keeps null away from PointOf, ItemOf and LevelOf. An override that
        // calls PointOf itself has to make its own null test.
        if (PlayerSkill is not { } skill)
        {
            mName.Text = emptyName;
            mPoint.Text = mDetail.Text = Blank;
            mLevel.Text = "";
            mIcon.Hide();
            return;
        }

        var item = ItemOf(skill);
        mName.Text = item["name"].Text;
        mPoint.Text = $"{PointOf(skill)}";
        mDetail.Text = item["description"].Text;
        mLevel.Text = LevelOf(skill);
        mIcon.Show(PicturePaths.PlayerSkill(item["id"].Int));
    }

    protected abstract int PointOf(JsonNode playerSkill);

    /// <summary>
    /// The default fits a learnt skill, which wraps its item beside the level. A list of bare items
    /// has to override this and LevelOf together.
    /// </summary>
    protected virtual JsonNode ItemOf(JsonNode playerSkill) => playerSkill["item"];

    protected virtual string LevelOf(JsonNode playerSkill) => $"Lv.{playerSkill["level"].Int}";
}
