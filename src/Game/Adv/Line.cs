using Game.Scene;

namespace Game.Adv;

public enum ImageSide
{
    None = 0,
    Left = 1,
    Right = 2,
}

/// <summary>One line of dialogue.</summary>
/// <param name="Name">Empty for narration and instructions.</param>
/// <param name="Text">May hold markup and line breaks.</param>
/// <param name="SpriteId">The speaker's portrait.</param>
public sealed record Line(string Name = "", string Text = "", ImageSide Side = ImageSide.None, int SpriteId = 0)
{
    public string SpriteName => PicturePaths.Portrait(SpriteId);
}
