/*
 * Keeps one shared Speaker for each of these heroes and a shortcut for lines that have a text but
 * no speaker; the story scripts import the class statically and use its members by their bare
 * names.
 */
using Game.Adv;

namespace Game.Scene.Adventure.Story;

/// <summary>Who speaks in the story besides the townspeople. The captain never does.</summary>
internal static class Cast
{
    public static Speaker Alto { get; } = new("アルト", 405);

    public static Speaker Liese { get; } = new("リーゼ", 389);

    public static Speaker Sylphy { get; } = new("シルフィ", 1288);

    public static Speaker Marina { get; } = new("マリナ", 113);

    public static Speaker Gald { get; } = new("ガルド", 289);

    public static Speaker Neige { get; } = new("ネージュ", 373);

    public static Speaker Kagura { get; } = new("カグラ", 1102);

    public static Speaker Stella { get; } = new("ステラ", 361);

    public static Line Narration(string text) => new(Text: text);
}
