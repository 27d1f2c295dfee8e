using Core.Network;

namespace Game.Scene.HeadQuaters;

/// <summary>The layouts' "PlayerSkillRow". What its number counts, uses or proofs, is up to the screen.</summary>
public abstract class PlayerSkillWidget(GroupWidget root) : RowWidget(root)
{
    private readonly TextWidget mName = FindDeep<TextWidget>("String_Name", root);
    private readonly TextWidget mPoint = FindDeep<TextWidget>("String_Point", root);
    private readonly TextWidget mDetail = FindDeep<TextWidget>("String_Detail", root);
    private readonly TextWidget mLevel = FindDeep<TextWidget>("String_Level", root);
    private readonly PictureSlot mIcon = new(FindDeep<ImageWidget>("Image_Icon", root));

    protected void ShowItem(JsonNode item, int point)
    {
        mName.Text = item["name"].Text;
        mPoint.Text = $"{point}";
        mDetail.Text = item["description"].Text;
        mIcon.Show(PicturePaths.PlayerSkill(item["id"].Int));
    }

    protected void ShowLearned(JsonNode playerSkill, int point)
    {
        ShowItem(playerSkill["item"], point);
        mLevel.Text = $"Lv.{playerSkill["level"].Int}";
    }

    protected void ShowNothing(string name)
    {
        mName.Text = name;
        mPoint.Text = mDetail.Text = Blank;
        mLevel.Text = "";
        mIcon.Hide();
    }
}
