/*
 * Holds the dialogue that AdventureSceneController lists under the key adv_10. Alto, Sylphy and
 * Narration come from Cast, while Fego, Luna and Minty come from the static import of Speaker.
 */
using Game.Adv;
using static Game.Adv.Speaker;
using static Game.Scene.Adventure.Story.Cast;

namespace Game.Scene.Adventure.Story;

/// <summary>The tree guardian falls, and the archer of the ruins shows the black shard that maddened it.</summary>
internal static class Floor10
{
    /// <summary>
    /// Created once and shared by each showing of the script. Later scripts build on details set up
    /// here: the chain heard breaking is the first of four that are counted up to Floor40, and the
    /// black shard gets its explanation in Floor30.
    /// </summary>
    public static IReadOnlyList<Line> Lines { get; } =
    [
        Narration("古樹の番人は、長い息を吐いて動きを止めた。\nどこか遠くで、鎖の切れるような音がした。"),
        Fego.Left("おう、おかえり！十階まで行ったって！？\n町じゅう大騒ぎだぜ！"),
        Luna.Right("騒いでいるのは、あなた一人よ。\n……訓練所のルーナよ。報告を聞くわ。\n出発時より一名多いようだけど？"),
        Alto.Left("それが、番人を倒したとたんに、\n木の上から矢が飛んできまして……"),
        Sylphy.Right("ちゃんと外してあげたでしょう？\n私はシルフィ。あの遺跡の森の守り手よ。"),
        Sylphy.Right("あの古樹は、私の育ての親なの。\n小鳥が巣をかければ、巣立ちの日まで\n身じろぎもしない。そんな優しい樹だった。"),
        Alto.Left("そんな……。すみません、僕たちは……"),
        Sylphy.Right("謝らないで。根は生きているわ。\nそれに、あなたの剣が<color=#00ffff>これ</color>を\n幹からえぐり出してくれた。"),
        Narration("シルフィが手を開くと、黒いかけらがあった。\nまわりの光が、吸いこまれるように翳る。"),
        Luna.Left("石でも金属でもない。温度は氷点下。\n……記録にない物質ね。"),
        Fego.Right("へえ、どれどれ……って冷てえっ！\n指がくっついた！取ってくれ！"),
        Luna.Left("素手で触ると危険。記録したわ。"),
        Minty.Right("それ、塔の上の気配と同じ感じがするの...\nすごく大きくて、おなかをすかせてる..."),
        Sylphy.Right("最初の星が消えた夜に、上から降ってきたの。\nあの樹がおかしくなったのは、それからよ。"),
        Minty.Left("じゃあ、ほかの階の番人たちも、\n同じように苦しんでいるのかも..."),
        Sylphy.Right("ええ。風が、上から水の匂いと\n誰かの悲鳴を運んでくるわ。"),
        Alto.Left("行きましょう。\n倒すためじゃなく、助けるために！"),
        Sylphy.Right("……まっすぐなのね。矢みたい。\nいいわ。私の弓も連れていきなさい。"),
        Fego.Left("よっしゃあ、<color=#00ffff>シルフィ</color>が仲間入りだ！\n……ところで、これまだ取れねえんだけど。"),
        Luna.Right("お湯を持ってくるわ。\n隊長は<color=#00ffff>チーム編成</color>の見直しを忘れずに。"),
    ];
}
