/*
 * Draws a hero's record on a tile and passes on taps on its icon. Setting CharacterData stores the
 * record and redraws at once through UpdateWidget. Uuid is read from that same record, so it
 * changes with the tile's content.
 */
using Core.Network;

namespace Game.Scene.Character;

/// <summary>A hero's face, name and level, to be tapped.</summary>
public class CharacterSelectionWidget : RowWidget
{
    protected readonly ButtonWidget mIconButton;

    private readonly TextWidget mName;
    private readonly TextWidget mLevel;
    private readonly RarityTile mTile;
    private readonly ImageWidget mEmptyMark;

    public CharacterSelectionWidget(GroupWidget root)
        : base(root)
    {
        mName = FindDeep<TextWidget>("String_Name", root);
        mLevel = FindDeep<TextWidget>("String_Level", root);
        mTile = new RarityTile(root);
        mEmptyMark = FindDeep<ImageWidget>("Image_Empty", root);
        mIconButton = FindDeep<ButtonWidget>("Button_Icon", root);
        mIconButton.OnClickedEvent += _ => OnIconClickedEvent?.Invoke(this);
        // Draws the empty tile, as CharacterData is still null here. It must follow the lookups
        // above, whose widgets it writes to.
        UpdateWidget();
    }

    public event Action<CharacterSelectionWidget>? OnIconClickedEvent;

    /// <summary>An owned hero, or null for the empty tile.</summary>
    public JsonNode? CharacterData
    {
        get;
        set
        {
            field = value;
            UpdateWidget();
        }
    }

    /// <summary>Empty for the empty tile.</summary>
    public string Uuid => CharacterData?["uuid"].Text ?? "";

    public void UpdateWidget()
    {
        mName.Text = CharacterData?["item"]["name"].Text ?? Blank;
        // A null hero cuts the whole chain short, so the text becomes Blank and not "0".
        mLevel.Text = CharacterData?["level"].Int.ToString() ?? Blank;
        mTile.ShowHero(CharacterData?["item"]);
        mEmptyMark.SetActive(CharacterData == null);
    }
}
