using Core.Network;
using Game.PlayerData;

namespace Game.Scene.HeadQuaters;

/// <summary>A question or a report about spending proofs on a player skill.</summary>
public abstract class ProofPopup(SceneObject root) : PopupWidgetBase(root)
{
    /// <summary>Counts from the proofs in the header, so a report opens before the player information is refreshed.</summary>
    /// <param name="deed">The end of the sentence, which says what becomes of the skill.</param>
    protected void OpenForPrice(int price, string deed)
    {
        var proofs = PlayerDataManager.Instance.PlayerInformation.ProofCount;
        SetText("String_Text", $"証{price}個を使って術を{deed}");
        SetChange("Proof", "証", proofs, proofs - price);
        Open();
    }

    /// <summary>Fills the layouts' "PlayerSkillChange" of that subject.</summary>
    protected void SetChange(string subject, string label, int before, int after)
    {
        SetText($"String_{subject}Before", $"{label}{before}");
        SetText($"String_{subject}After", $"{after}");
    }

    /// <summary>Fills the layouts' "PlayerSkillEmblem".</summary>
    protected void SetEmblem(PictureSlot icon, JsonNode item)
    {
        icon.Show(PicturePaths.PlayerSkill(item["id"].Int));
        SetText("String_Name", item["name"].Text);
    }

    protected void SetText(string name, string text) => FindDeep<TextWidget>(name, this).Text = text;
}
