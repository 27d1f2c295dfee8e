/*
 * Supplies the script for the key adv_30, the middle of the tale, as one fixed list.
 */
using Game.Adv;
using static Game.Adv.Speaker;
using static Game.Scene.Adventure.Story.Cast;

namespace Game.Scene.Adventure.Story;

/// <summary>The smith knows the shards for a dragon's scales. Then the tower shakes, and the voice falls silent.</summary>
internal static class Floor30
{
    /// <summary>
    /// Luna's "three times without exception" counts the guardians of floors ten, twenty and
    /// thirty, and matches the third chain in the opening narration. Gald's pointer to the library
    /// on floor forty leads into Floor40, and Stella recalls Minty's nightly lantern in Floor50.
    /// </summary>
    public static IReadOnlyList<Line> Lines { get; } =
    [
        Narration("炎の魔人が崩れ、大炉の火がやわらいだ。\n三たび響いた鎖の音は、前よりも重かった。"),
        Gald.Right("がっはっは！久しぶりの外の風はうまい！\nわしが鍛冶師のガルドだ。\nどれ、その黒いかけらとやらを見せてみろ。"),
        Alto.Left("これです。魔人の胸にもありました。"),
        Gald.Right("……小僧、こいつは石ころなんぞじゃない。\n<color=#00ffff>鱗</color>だ。大昔に頂へ封じられた、\n<color=#00ffff>星喰らいの竜</color>のな。"),
        Fego.Left("星を食うだって！？\nじゃあ消えた星はみんな、そいつの腹ん中か！"),
        Narration("そのとき、大地が跳ねた。\n雲の上から咆哮が降り、\n残っていた星の半分が、一度に消えた。"),
        Minty.Right("うそ...声が、聞こえない...\nステラさんの声が、消えちゃった...！"),
        Luna.Right("妙ね。番人を倒すたびに、星の減りが速くなる。\n三回とも、例外なくよ。"),
        Alto.Right("それじゃあ、僕が剣を振るうたびに……？\n助けているつもりだったのに、僕は……"),
        Fego.Left("顔を上げろ、アルト！\nシルフィもマリナも、今は笑ってるだろ！\nあれまで間違いだったとは言わせねえぞ！"),
        Gald.Right("うむ。鉄も人も、叩かれてからが本番よ。\n理由が知りたけりゃ、四十階の書庫へ行け。\n塔のことは、すべてあそこに記してある。"),
        Alto.Left("……はい！何が起きているのか、\nこの目で確かめます。行きましょう、隊長！"),
        Gald.Right("いい音で鳴るようになったじゃないか。\nこの<color=#00ffff>ガルド</color>も行くぞ。守りは任せておけ！"),
        Narration("その夜、ミンティーは眠らなかった。\n返事のない空へ、ランタンを掲げつづけた。"),
    ];
}
