/*
 * Holds a fixed cast and builds dialogue lines from it, so that a name and its portrait id are
 * written once and a script gives just the side and text.
 */
namespace Game.Adv;

/// <summary>Somebody with a name and a portrait.</summary>
public sealed record Speaker(string Name, int SpriteId)
{
    public static Speaker Minty { get; } = new("ミンティー", 20001);

    public static Speaker Fego { get; } = new("フェーゴ", 20002);

    public static Speaker Luna { get; } = new("ルーナ", 20003);

    public static Speaker Curiel { get; } = new("クリエル", 20004);

    public static Speaker Forge { get; } = new("フォルジュ", 20006);

    public Line Left(string text) => new(Name, text, ImageSide.Left, SpriteId);

    public Line Right(string text) => new(Name, text, ImageSide.Right, SpriteId);
}
