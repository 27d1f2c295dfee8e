namespace Game.Scene;

/// <summary>Where the pictures lie that the server's ids stand for.</summary>
public static class PicturePaths
{
    public static string Portrait(int characterId) => $"Character/Image/u{characterId}";

    public static string HeroIcon(int heroId) => $"Character/Icon/u{heroId}";

    /// <summary>Armour and accessories lie in the weapons' folder too.</summary>
    public static string Equipment(string imageId) => $"Weapon/{imageId}";

    public static string PlayerSkill(int itemId) => $"PlayerSkill/Ps{itemId % 10000:D4}";
}
